/*
 * Holds one player's saved state as mutable properties that UserDataJson serializes under their
 * own names. Renaming a property therefore orphans its value in existing saves: System.Text.Json
 * by default skips the unknown key and leaves the property at its initial value. The lists start
 * empty for the same reason, so a missing key reads as an empty list, though an explicit null in
 * the JSON would still replace it.
 */
using System.Text.Json.Serialization;
using Hollowmere.Core;

namespace Hollowmere.Data;

/// <summary>All that is saved of one player. These names, in this order, are the keys of the save file.</summary>
public sealed class UserData
{
    public string? UserId { get; set; }
    public int Gold { get; set; }
    public int Gem { get; set; }
    public int Energy { get; set; }
    public int Level { get; set; }
    public int Exp { get; set; }
    public int Circle { get; set; }
    /// <summary>
    /// A save without this key keeps the default size, because the deserializer sets only the
    /// properties whose keys are present.
    /// </summary>
    public int InventorySlotCount { get; set; } = GameConstants.DEFAULT_INVENTORY_SIZE;

    public int DataVersion { get; set; }
    public long LastAccessTimeTicks { get; set; }
    public long LastEnergyRechargeTimeTicks { get; set; }

    public List<Stage> stageProgress { get; set; } = [];
    public List<Item> inventory { get; set; } = [];
    public List<Spell> spellBook { get; set; } = [];
    public List<Quest> questProgress { get; set; } = [];
    public List<Quest> dailyQuestProgress { get; set; } = [];
    public int LastDailyQuestResetUtcDay { get; set; }
    public MemorizedSpells memorizedSpells { get; set; } = new();

    public List<ShopPurchase> shopDailyPurchases { get; set; } = [];
    public int LastShopResetUtcDay { get; set; }
    public List<DungeonDaily> dungeonDailyEntries { get; set; } = [];
    public int LastDungeonResetUtcDay { get; set; }

    public int spireBestFloor { get; set; }
    public int spireWeeklyBestFloor { get; set; }
    public int spireLastSettledWeek { get; set; }

    public long MonthlyCardExpireTimeTicks { get; set; }
    public List<MonthlyCardReward> monthlyCardRewards { get; set; } = [];
    public int MonthlyCardLastEntryUtcDay { get; set; }

    public int EnergyAdClaimCountToday { get; set; }
    public long LastEnergyAdClaimTimeTicks { get; set; }
    public int LastAdResetUtcDay { get; set; }
    public int LastFreeBoxClaimUtcDay { get; set; }

    public int WeeklyPackagePurchaseWeek { get; set; }
    public int WeeklyPackagePurchaseCount { get; set; }
    public bool StarterPackPurchased { get; set; }
    public bool GoldPack1FirstPurchased { get; set; }
    public bool GoldPack2FirstPurchased { get; set; }
    public bool GoldPack3FirstPurchased { get; set; }
    public bool HasEverPurchased { get; set; }

    /// <summary>Store orders that are granted and not yet confirmed. Null, and so no key, at any other time.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<string>? GrantedOrders { get; set; }

    /// <summary>
    /// Gives the stored entry itself, so changing its Progress changes the record; null means that
    /// no entry has this id.
    /// </summary>
    public Stage? FindStage(int stageId) => stageProgress.Find(stage => stage.StageId == stageId);

    /// <summary>
    /// Scans in list order, so the first entry wins if an id occurs twice. The result is the live
    /// entry, not a copy, and null when the spell is not in the book.
    /// </summary>
    public Spell? FindSpell(int spellId)
    {
        foreach (var spell in spellBook)
        {
            if (spell.Id == spellId)
                return spell;
        }

        return null;
    }
}
