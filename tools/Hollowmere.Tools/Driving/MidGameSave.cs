/*
 * Fills the running game's save with a fixed state by writing to it directly. Install sets the
 * currencies, level and experience, then calls four steps for the bag, the spells, the stages and
 * the quests. They share one save through the static manager instances, so a game has to be
 * launched and current first. Items and spells are appended to what the save already holds, which
 * is why a new player's save is the expected start.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tools.Staging;

namespace Hollowmere.Tools;

/// <summary>A player some hours in, deep in the mine, with every menu open: the subject of the gallery's pictures.</summary>
public static class MidGameSave
{
    private const int Circle = 5;
    private const int StagesCleared = 18;
    private const string CurrentQuest = "MineQuest1";

    private static readonly string[] Worn =
    [
        "WitchHat", "MinersVest", "MothwingRobe", "MossCloak", "AmberWand", "ShellBuckler", "HideGloves", "FoxBoots",
        "AmberPendant", "BriarRing",
    ];

    private static readonly (string Item, int Count)[] Carried =
    [
        ("Ether", 1240), ("SpellCrystal", 14), ("ManaStone", 386), ("ManaShard", 92), ("Food", 27), ("AdventurerSeal", 145),
        ("MagusSigil", 38), ("ProtectionRune", 3), ("BlessedProtectionRune", 1), ("Driftwood", 64), ("BogHide", 31), ("Amber", 18),
        ("IronOre", 7), ("BookBundle2", 2), ("GearChest2", 1), ("TravelPack", 1), ("SpellBookFireball", 2),
        ("SpellBookFlameWheel", 1), ("ShortSword", 1), ("FurnaceAxe", 1), ("EmberStaff", 1), ("FoxBow", 1), ("ChainMail", 1),
        ("IronHelm", 1), ("WispRing", 1),
    ];

    private static DataManager Data => DataManager.Instance;
    private static UserData Save => Data.userData;

    /// <summary>Turns the running game's new player into this one.</summary>
    public static void Install()
    {
        (Save.Gold, Save.Gem, Save.Energy) = (128_450, 240, 37);
        (Save.Level, Save.Circle) = (21, Circle);
        // The call takes no level, so the level is set first. Three fifths of the requirement: 600
        // when 1000 are needed.
        Save.Exp = GameManager.Instance.GetNextLevelRequiredExp() * 3 / 5;
        Save.spireBestFloor = 12;
        PackBag();
        LearnSpells();
        ClearStages();
        CompleteQuests();
    }

    private static void PackBag()
    {
        // Wearing comes before the weapon lookup below, which relies on one of these items having
        // filled the weapon slot.
        foreach (var name in Worn)
            Wear(name);
        var wand = ItemManager.Instance.GetEquippedItem(EquipmentSlot.Weapon)!;
        (wand.EnchantSpell, wand.EnchantLevel) = (SpellId("EmberBolt"), 4);
        Save.inventory.AddRange(Carried.Select(stack => new Item(ItemId(stack.Item), stack.Count)));
    }

    private static void LearnSpells()
    {
        // Spells of low circles have piled up, and a few of the highest are still to be found.
        var known = SpellManager.Instance.GetPlayerSpellEntitiesOrdered().Where(row => row.Circle <= Circle).SkipLast(4);
        // The filter on circles keeps the count from going negative: a circle 1 spell at index 4
        // gets 5 - 1 + 1 = 5, a circle 5 spell at index 3 gets 0.
        Save.spellBook.AddRange(known.Select((row, index) => new Spell(row.Id, stackCount: Circle - row.Circle + index % 3)));
        Save.FindSpell(SpellId("EmberBolt"))!.awakenings.AddRange(
            new Awakening { Id = AwakeningType.DamageUp, Value = 3 },
            new Awakening { Id = AwakeningType.CooldownDown, Value = 2 });

        // Memorize adds a spell that the book lacks, so the book is filled first; the other order
        // would enter such spells twice.
        Memorize(MemorizeType.Attack, "FlameWall", "Thunderbolt", "Fireball", "IceSpear", "WindBlades", "EmberBolt");
        Memorize(MemorizeType.Buff, "Barkskin", "SpellpowerBoost", "SummonHound");
        Memorize(MemorizeType.HP, "Mend", "LifeLeech");
    }

    /// <summary>
    /// Takes one stage more than are cleared: indexes 0 to 17 are full, and index 18 stands at two
    /// fifths, 20 of 50.
    /// </summary>
    private static void ClearStages() => Save.stageProgress =
    [
        .. Data.StageTemplate.Entities.Take(StagesCleared + 1)
            .Select((row, index) => new Stage(row.Id, index < StagesCleared ? row.MaxProgress : row.MaxProgress * 2 / 5, food: 3)),
    ];

    private static void CompleteQuests()
    {
        // Relies on the table's order: the quests listed before the current one count as done.
        var done = Data.QuestTemplate.Entities.TakeWhile(row => row.StringId != CurrentQuest);
        Save.questProgress = [.. done.Select(row => new Quest(row.Id, QuestState.Completed, row.MissionGoal))];
        Save.questProgress.Add(new Quest(Data.QuestTemplate.Find(CurrentQuest)!.Id, QuestState.InProgress, 1));
        QuestManager.Instance.EnsureDailyQuests();
        // Cycles through full, half and no progress: with a goal of 10, the first three dailies
        // get 10, 5 and 0.
        foreach (var (index, daily) in Save.dailyQuestProgress.Index())
            daily.Progress = Data.QuestTemplate.Find(daily.Id)!.MissionGoal * (2 - index % 3) / 2;
    }
}
