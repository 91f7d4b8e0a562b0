/*
 * Holds the saves that a life can start from, each a name and an action that rewrites the running
 * game's user data. They build on one another: InstallLate starts from MidGameSave, while
 * InstallAtLimits and InstallUnarmed run InstallLate and then change its result. The code goes
 * through the game's singleton managers, so a game must already be launched. Random choices here
 * come from the Random passed in, which lets a replayed life get the same save.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;
using static Hollowmere.Core.GameConstants;
using static Hollowmere.Tools.Staging;

namespace Hollowmere.Tools;

/// <summary>Turns the running game's new player into the one that a life starts with.</summary>
internal sealed record StartingSave(string Name, Action<Random> Install)
{
    /// <summary>
    /// Life picks by position, so adding or moving an entry changes which save a given life number
    /// replays.
    /// </summary>
    public static IReadOnlyList<StartingSave> All { get; } =
    [
        new("new", _ => { }),
        new("mid-game", _ => MidGameSave.Install()),
        new("late", InstallLate),
        new("late, at every limit", InstallAtLimits),
        new("late, unarmed", InstallUnarmed),
    ];

    private static DataManager Data => DataManager.Instance;
    private static UserData Save => Data.userData;
    private static ItemManager Items => ItemManager.Instance;

    private static void InstallLate(Random random)
    {
        // The level ends one to seven below the maximum and the bag one expansion short of its
        // own, so both can still grow during play.
        MidGameSave.Install();
        (Save.Gold, Save.Energy, Save.InventorySlotCount) = (30_000_000, 400, MAX_INVENTORY_SIZE - INVENTORY_EXPAND_STEP);
        (Save.Level, Save.Exp, Save.Circle) = (GameManager.Instance.GetMaxLevel() - random.Next(1, 8), 0, MAX_SPELL_CIRCLE);
        Save.stageProgress = [.. Data.StageTemplate.Entities.Select(row => new Stage(row.Id, row.MaxProgress, food: 0))];
        // Every other stage is at full progress; the last one goes back to zero.
        Save.stageProgress[^1].Progress = 0;

        var story = Data.QuestTemplate.Entities.Where(row => row.Category != QuestCategory.Daily).ToList();
        // Of 30 quests, zero to nine are dropped from the end. The last one kept is then set back
        // to in progress, and those before it stay completed.
        var told = story.SkipLast(random.Next(story.Count / 3));
        Save.questProgress = [.. told.Select(row => new Quest(row.Id, QuestState.Completed, row.MissionGoal))];
        Save.questProgress[^1].State = QuestState.InProgress;

        var spells = SpellManager.Instance.GetPlayerSpellEntitiesOrdered();
        Save.spellBook = [.. spells.Select(row => new Spell(row.Id, stackCount: random.Next(30)))];
        foreach (var group in Enum.GetValues<MemorizeType>())
        {
            var suitable = SpellManager.Instance.GetAllLearnedSpellsByMemorizeType(group);
            MemorizeIds(group, random.Shuffled(suitable).Select(spell => spell.Id));
        }

        // A stack limit of 99 gives 49, and a limit of 1 is raised from 0 to 1. Items added
        // further down keep the counts they are added with.
        foreach (var stack in Save.inventory)
            stack.Count = Math.Max(1, Data.ItemTemplate.Find(stack.Id)!.MaxStack / 2);
        foreach (var box in Data.ItemTemplate.Entities.Where(row => row.Type == ItemType.RewardBox))
            Items.AddItem(box.Id, 3);
        FillBag(random, freeSlots: 15);
        foreach (var gear in Save.inventory.Where(item => Items.CanEquip(item) && random.Chance(0.5)))
            Enchant(gear, random);
    }

    private static void InstallAtLimits(Random random)
    {
        InstallLate(random);
        (Save.Gold, Save.Gem, Save.Level) = (MAX_GOLD, MAX_GEM, GameManager.Instance.GetMaxLevel());
        // InstallLate leaves 15 slots free, and this fills them. The loop after it covers the new
        // items too, setting each stack to its limit or one below, but not under 1.
        FillBag(random, freeSlots: 0);
        foreach (var stack in Save.inventory)
            stack.Count = Math.Max(1, Data.ItemTemplate.Find(stack.Id)!.MaxStack - random.Next(2));
    }

    /// <summary>A hero too weak for what is open, who therefore meets the defeats and the time limits.</summary>
    private static void InstallUnarmed(Random random)
    {
        InstallLate(random);
        // The upper bound is exclusive, so the hero ends below the level that InstallLate chose,
        // while the opened stages and quests stay.
        Save.Level = random.Next(1, Save.Level);
        Save.inventory.ForEach(Items.UnequipItem);
        EmptyLoadout();
    }

    private static void Enchant(Item gear, Random random)
    {
        // Takes the first spell, in random order, that EnchantAttempt accepts for this gear. Gear
        // that no spell suits stays as it was; otherwise the level is 1 to 8.
        if (random.Shuffled(Save.spellBook).FirstOrDefault(spell => EnchantAttempt.Of(gear, spell) is not null) is { } suitable)
            (gear.EnchantSpell, gear.EnchantLevel) = (suitable.Id, random.Next(1, 9));
    }

    private static void FillBag(Random random, int freeSlots)
    {
        // The bag is measured again on each pass, so an add that takes no new slot, or a skipped
        // currency row, just leads to another pick.
        while (Save.inventory.Count < Items.MaxInventorySize - freeSlots)
        {
            var row = random.Pick(Data.ItemTemplate.Entities);
            // The amount runs from 1 to MaxStack, and is 1 where MaxStack is 0.
            if (row.StringId is not (ItemIds.Gold or ItemIds.Gem or ItemIds.Energy or ItemIds.MagicCircle))
                Items.AddItem(row.Id, random.Next(Math.Max(1, row.MaxStack)) + 1);
        }
    }
}
