/*
 * Repairs a loaded, restored or blank record in place before DataManager makes it the current one.
 * EnsureUserDataDefaults runs the whole pass: lists first, then the single values, then migration,
 * then stack merging. The order matters, because the later steps walk the lists without checking
 * for null. DataManager also uses StampOf to compare saves and MergeInventoryStacks on the live
 * inventory.
 */
using Hollowmere.Data;

namespace Hollowmere.Core;

/// <summary>Makes a record that came from outside safe for every reader. Ids without a row are kept: content may return.</summary>
public static class SaveRepair
{
    private const int VersionOneScale = 10;

    /// <summary>
    /// Comes to 2932896, the day number of 9999-12-31 counted from 1970-01-01.
    /// </summary>
    private static readonly int LastUtcDay = (DateTime.MaxValue - DateTime.UnixEpoch).Days;

    public static void EnsureUserDataDefaults(UserData record, ItemData items)
    {
        record.stageProgress = WithoutNulls(record.stageProgress);
        record.inventory = WithoutNulls(record.inventory);
        record.spellBook = WithoutNulls(record.spellBook);
        record.questProgress = WithoutNulls(record.questProgress);
        record.dailyQuestProgress = WithoutNulls(record.dailyQuestProgress);
        record.shopDailyPurchases = WithoutNulls(record.shopDailyPurchases);
        record.dungeonDailyEntries = WithoutNulls(record.dungeonDailyEntries);
        // A later day could not be turned back into a DateTime, so its entry is dropped.
        record.monthlyCardRewards = WithoutNulls(record.monthlyCardRewards).FindAll(entry => entry.UtcDay <= LastUtcDay);
        foreach (var spell in record.spellBook)
            spell.awakenings = WithoutNulls(spell.awakenings);

        var loadout = record.memorizedSpells ??= new MemorizedSpells();
        loadout.Attack ??= [];
        loadout.Buff ??= [];
        loadout.HP ??= [];
        loadout.MP ??= [];
        loadout.Cure ??= [];

        // A count of 0, as in a record that lacks the field, rises to the default size.
        record.InventorySlotCount = Math.Clamp(
            record.InventorySlotCount, GameConstants.DEFAULT_INVENTORY_SIZE, GameConstants.MAX_INVENTORY_SIZE);
        record.LastAccessTimeTicks = StampOf(record);
        MigrateUserData(record);
        MergeInventoryStacks(record.inventory, items);
    }

    /// <summary>When the record was last saved, or 0 if its stamp is no date.</summary>
    public static long StampOf(UserData record) =>
        record.LastAccessTimeTicks < DateTime.MaxValue.Ticks ? record.LastAccessTimeTicks : 0;

    /// <summary>Fills each plain stack from the last stacks of the same item. Worn and enchanted entries stay apart.</summary>
    public static void MergeInventoryStacks(List<Item> inventory, ItemData items)
    {
        for (var i = 0; i < inventory.Count; i++)
        {
            var stack = inventory[i];
            if (!IsPlain(stack) || items.Find(stack.Id) is not { MaxStack: > 1 } row)
                continue;

            // Going backwards lets RemoveAt drop an entry without shifting those still to be
            // visited. With a MaxStack of 10, stacks of 4, 3 and 8 become 10, 3 and 2, then 10 and
            // 5.
            for (var j = inventory.Count - 1; j > i && stack.Count < row.MaxStack; j--)
            {
                var other = inventory[j];
                if (other.Id != stack.Id || !IsPlain(other))
                    continue;

                var moved = Math.Min(other.Count, row.MaxStack - stack.Count);
                stack.Count += moved;
                other.Count -= moved;
                if (other.Count <= 0)
                    inventory.RemoveAt(j);
            }
        }
    }

    private static void MigrateUserData(UserData record)
    {
        if (record.DataVersion >= DataManager.CURRENT_USER_DATA_VERSION)
            return;

        // Only versions up to 0 are scaled; a version 1 record just gets the new number.
        if (record.DataVersion <= 0)
        {
            foreach (var awakening in record.spellBook.SelectMany(spell => spell.awakenings))
                ScaleToVersionOne(awakening);
        }

        // Raising the version keeps the next load from scaling the same values again.
        record.DataVersion = DataManager.CURRENT_USER_DATA_VERSION;
        Log.Info($"UserData 마이그레이션 완료 → v{record.DataVersion}");
    }

    /// <summary>Version 1 made health, mana and damage ten times as large.</summary>
    private static void ScaleToVersionOne(Awakening awakening)
    {
        // The penalty grows for every awakening, but Value only for the kinds listed below: a
        // penalty of 3 becomes 30, while a Value of another kind stays as it is.
        awakening.ManaPenalty = Saturating.Multiply(awakening.ManaPenalty, VersionOneScale);
        if (awakening.Id is AwakeningType.DamageUp or AwakeningType.HealAmountUp or AwakeningType.BuffAttackUp
            or AwakeningType.BuffHpRegenUp or AwakeningType.BuffMpRegenUp
            or AwakeningType.SummonHealthUp or AwakeningType.SummonAttackUp)
        {
            awakening.Value = Saturating.Multiply(awakening.Value, VersionOneScale);
        }
    }

    private static bool IsPlain(Item item) => item is { Id: >= 0, IsEquipped: false, IsEnchanted: false };

    /// <summary>
    /// Builds a new list, so a reference to the old one no longer sees the record's changes.
    /// </summary>
    private static List<T> WithoutNulls<T>(List<T>? list) where T : class => list?.FindAll(entry => entry is not null) ?? [];
}
