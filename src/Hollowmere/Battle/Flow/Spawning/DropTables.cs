/*
 * Decides what each monster drops. The constructor reads the data tables into dictionaries keyed
 * by monster, and nothing changes them afterwards. DetermineDropItems then asks DropsOf for the
 * one list that applies to an enemy, rolls every entry separately and adds what falls to the
 * enemy's dropItems. In a dungeon, or from the High tier up, TryRollDropEnchant may also put a
 * spell on a piece of equipment.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

/// <summary>What the monsters of one battle carry.</summary>
public sealed class DropTables
{
    private readonly Dictionary<string, List<DropInfo>> dropTable = [];
    private readonly Dictionary<string, List<DropInfo>> dungeonDropTable = [];
    private readonly Dictionary<string, List<DropInfo>> dungeonDropFallbackTable = [];
    private readonly Dictionary<int, float> dungeonBonusMultipliers = [];
    private readonly float dungeonDropMultiplier;
    private readonly bool isDungeon;

    public DropTables(DungeonRun? dungeon)
    {
        isDungeon = dungeon is not null;
        // Without a difficulty row the factor is 1, which leaves the stage rates as they are.
        dungeonDropMultiplier = dungeon?.DifficultyRow?.DropMultiplier ?? 1;
        // Stage drops are read for a dungeon too, since its monsters without rows of their own
        // fall back on them.
        ReadStageDrops();
        if (dungeon is null)
            return;

        ReadDungeonDrops(dungeon);
        foreach (var rotation in Data.GetTodayRotations(dungeon.StringId))
        {
            // Bonuses for the same item do not add up: the later rotation replaces the earlier
            // one.
            if (Data.ItemTemplate.Find(rotation.BonusItem) is { } item)
                dungeonBonusMultipliers[item.Id] = rotation.BonusMultiplier;
        }
    }

    private static DataManager Data => DataManager.Instance;

    /// <param name="tier">The tier that was paid for, which can be above the monster's own.</param>
    public void DetermineDropItems(Enemy enemy, EnemyBudget tier)
    {
        var (drops, multiplier) = DropsOf(enemy.character);
        if (drops is null)
            return;

        foreach (var drop in drops)
        {
            // A rate of 0.1 with a dungeon multiplier of 2 and a rotation bonus of 1.5 gives 0.3;
            // an item without a bonus counts as 1.
            var chance = multiplier * drop.DropRate * dungeonBonusMultipliers.GetValueOrDefault(drop.Item.Id, 1);
            // The tier is checked first, so an entry that this spawn cannot carry uses up no roll.
            if (drop.BudgetMinTier > tier || Rng.Rules.Value() > chance)
                continue;

            var item = new Item(drop.Item.Id, Dice.Amount(drop.MinCount, drop.MaxCount));
            if (isDungeon || tier >= EnemyBudget.High)
                TryRollDropEnchant(item, drop.Item.Type);
            enemy.dropItems.Add(item);
        }
    }

    private static void Add(Dictionary<string, List<DropInfo>> table, string monster, DropInfo drop)
    {
        if (!table.TryGetValue(monster, out var drops))
            table[monster] = drops = [];
        drops.Add(drop);
    }

    /// <summary>
    /// An empty or unknown name becomes Low, which a spawn of any tier satisfies.
    /// </summary>
    private static EnemyBudget ParseBudgetMin(string text) => text switch
    {
        "Middle" => EnemyBudget.Middle,
        "High" => EnemyBudget.High,
        "Boss" => EnemyBudget.Boss,
        _ => EnemyBudget.Low,
    };

    private static void TryRollDropEnchant(Item item, ItemType type)
    {
        if (!ItemManager.IsEquipType(type) || Rng.Rules.Value() > ENCHANT_DROP_CHANCE)
            return;

        // One roll chooses between the rules marked as drop only and the common ones.
        var candidates = FindEnchantRules(type, dropOnly: Rng.Rules.Value() < ENCHANT_DROP_UNIQUE_WEIGHT);
        // When no drop-only rule exists for this kind of equipment, the common rules step in, so
        // the enchantment is not lost.
        if (candidates.Count == 0)
            candidates = FindEnchantRules(type, dropOnly: false);
        if (candidates.Count == 0)
            return;

        var rule = Dice.Pick(candidates);
        if (Data.SpellTemplate.Find(rule.Spell) is not { } spell)
            return;

        item.EnchantSpell = spell.Id;
        // The rule's own maximum caps the roll: a 2 under a MaxEnchant of 1 becomes 1.
        item.EnchantLevel = Math.Min(Rng.Rules.Value() < ENCHANT_DROP_LEVEL2_CHANCE ? 2 : 1, rule.MaxEnchant);
    }

    private static List<EnchantDataEntity> FindEnchantRules(ItemType part, bool dropOnly) =>
        [.. Data.EnchantTemplate.Entities.Where(rule => rule.Part == part && rule.Spell.Length > 0 && rule.DropOnly == dropOnly)];

    private (List<DropInfo>? Drops, float Multiplier) DropsOf(string monster)
    {
        // The first table that lists the monster supplies all of its drops; lists are never
        // merged. Only stage rows are scaled by the dungeon's multiplier, as the rows of dungeon
        // tables are used at their own rates. A monster found nowhere gets null and drops nothing.
        if (dungeonDropTable.TryGetValue(monster, out var own))
            return (own, 1);
        if (dropTable.TryGetValue(monster, out var ofStages))
            return (ofStages, dungeonDropMultiplier);
        return (dungeonDropFallbackTable.GetValueOrDefault(monster), 1);
    }

    private void ReadStageDrops()
    {
        if (Data.StageDropTemplate.Entities.Count == 0)
            Log.Warning("[Spawner] StageDropTemplate 이 없어 아이템 드롭이 비활성화됩니다.");

        foreach (var row in Data.StageDropTemplate.Entities)
        {
            if (row.MonsterStringId.Length == 0 || row.ItemStringId.Length == 0)
                continue;

            var minTier = ParseBudgetMin(row.BudgetMin);
            if (Data.ItemTemplate.Find(row.ItemStringId) is { } item)
                Add(dropTable, row.MonsterStringId, new DropInfo(item, row.DropRate, row.MinAmount, row.MaxAmount, minTier));
            else
                Log.Warning($"[Spawner] 드롭 아이템 StringId 를 찾을 수 없습니다: {row.ItemStringId} (monster={row.MonsterStringId})");
        }
    }

    private void ReadDungeonDrops(DungeonRun dungeon)
    {
        // A monster with no rows here borrows those of the first other dungeon and difficulty that lists it.
        var fallbackGroups = new Dictionary<string, (string, string)>();
        foreach (var row in Data.DungeonDropTemplate.Entities)
        {
            if (row.MonsterStringId.Length == 0 || Data.ItemTemplate.Find(row.ItemStringId) is not { } item)
                continue;

            // These rows are given no minimum tier, so Low lets every spawn carry them.
            var drop = new DropInfo(item, row.DropRate, row.MinAmount, row.MaxAmount, EnemyBudget.Low);
            // The group identifies the lender: if a monster's rows come from groups A, B and A
            // again, both A rows are kept and B's is skipped.
            var group = (row.DungeonStringId, row.Difficulty);
            if (dungeon.Is(row.DungeonStringId, row.Difficulty))
                Add(dungeonDropTable, row.MonsterStringId, drop);
            else if (fallbackGroups.TryAdd(row.MonsterStringId, group) || fallbackGroups[row.MonsterStringId] == group)
                Add(dungeonDropFallbackTable, row.MonsterStringId, drop);
        }
    }
}
