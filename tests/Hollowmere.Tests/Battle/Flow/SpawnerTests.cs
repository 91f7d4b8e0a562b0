/*
 * Checks how the spawner earns and spends its budget, what DropTables gives a dead enemy, how
 * spire floors scale and how the background follows the hero. Budget tests run a live stage, while
 * drop tests call DropTables directly on bare Enemy objects. Where chance is involved the draw is
 * repeated many times and judged by exact results or by a range.
 */
using Hollowmere.Battle;
using Hollowmere.Data;
using static Hollowmere.Tests.Arena;

namespace Hollowmere.Tests;

/// <summary>The threat budget, the cleanup, drops and the ground.</summary>
public class SpawnerTests
{
    [Theory]
    [InlineData(1005, 0, 50, 10)]
    [InlineData(1025, 2, 130, 18)]
    [InlineData(1200, 3, 170, 22)]
    public void Later_stages_start_richer_and_fill_up_to_a_higher_cap(int stage, int tier, int budget, int cap)
    {
        using var arena = new Arena().StartStage("BudgetLowMonster=Dummy", save => save.stageProgress[0].Food = 10, stage);
        var spawner = arena.Spawner;
        // Some enemies are bought as the stage starts, so their cost is added back to find the
        // opening budget.
        var spent = spawner.enemies.ToArray().Sum(unit => ((Enemy)unit).spawnCost);
        Assert.Equal((tier, budget), (spawner.DensityTier, spawner.CurrentBudget + spent));

        // Without culling the count can just climb, and 200 seconds are enough for it to settle at
        // the cap.
        spawner.despawnDistance = float.MaxValue;
        arena.Run(200);

        Assert.Equal(cap, spawner.enemies.Length);
    }

    [Fact]
    public void A_kill_refunds_more_than_it_cost_and_a_cull_only_the_cost()
    {
        // With 9999 health no rat falls to the hero during the test, so the one death is the one
        // caused by Kill.
        using var arena = new Arena().Character("Rat", "Health=9999 Exp=3").Row<ExpData>("Level=1 RequiredExp=99");
        var spawner = arena.StartStage("BudgetLowMonster=Rat MaxProgress=8").Spawner;
        // Spawning would spend from the budget that the test is about to measure.
        spawner.StopSpawning();
        var (killed, culled, budget) = ((Enemy)spawner.enemies[0], (Enemy)spawner.enemies[1], spawner.CurrentBudget);

        Kill(killed);
        // For a cost of 10 the refund must lie between 11 and 15.5.
        Assert.InRange(spawner.CurrentBudget - budget, killed.spawnCost + 1, killed.spawnCost * 1.5 + 0.5);
        // One enemy goes out to 30 to be culled, while the others are drawn in close so that they
        // stay.
        foreach (var enemy in spawner.enemies)
            enemy.Position = enemy == culled ? new Vector2(30, 0) : Vector2.One;
        arena.Run(3);

        Assert.False(culled.Exists());
        // The kill pays its reward and the cull returns its cost. The other 15 is gained while the
        // three seconds run.
        Assert.Equal(budget + killed.killReward + culled.spawnCost + 15, spawner.CurrentBudget);
        // One kill of 8 is 12.5%, shown as 13%. The cull adds neither experience nor progress.
        Assert.Equal((3, "13%"), (arena.Save.Exp, arena.Battle.ProgressText));
    }

    [Theory]
    [InlineData("Dummy", EnemyBudget.Middle, new[] { 1 })]
    [InlineData("Dummy", EnemyBudget.High, new[] { 1, 2 })]
    [InlineData("Local", EnemyBudget.Low, new[] { 3 })]
    [InlineData("Visitor", EnemyBudget.Low, new[] { 5, 7 })]
    public void Drops_come_from_the_dungeon_then_the_stages_then_one_other_dungeon(string monster, EnemyBudget tier, int[] amounts)
    {
        const string Drop = "ItemStringId=Gold DropRate=1";
        // Local has a row for this very dungeon, so its 3 hides the stage's 4. Visitor has
        // neither, so it borrows from the first other dungeon and difficulty listed: 5 and 7 from
        // DungeonGold Hard, but not the 6 from Other. Dummy falls to the stage rows, where the 2
        // needs a High spawn.
        using var arena = new Arena()
            .Row<StageDropData>("MonsterStringId=Dummy ItemStringId=Gold DropRate=0.5")
            .Row<StageDropData>($"MonsterStringId=Dummy {Drop} MinAmount=2 BudgetMin=High")
            .Row<StageDropData>($"MonsterStringId=Local {Drop} MinAmount=4")
            .Row<DungeonDropData>($"DungeonStringId=DungeonGold Difficulty=Easy MonsterStringId=Local {Drop} MinAmount=3")
            .Row<DungeonDropData>($"DungeonStringId=DungeonGold Difficulty=Hard MonsterStringId=Visitor {Drop} MinAmount=5")
            .Row<DungeonDropData>($"DungeonStringId=Other Difficulty=Easy MonsterStringId=Visitor {Drop} MinAmount=6")
            .Row<DungeonDropData>($"DungeonStringId=DungeonGold Difficulty=Hard MonsterStringId=Visitor {Drop} MinAmount=7")
            .StartDungeon("DungeonGold");
        var tables = new DropTables(arena.Battle.Dungeon);

        // Twenty rounds expose a drop that is left to chance. Even the row with DropRate=0.5 must
        // appear in each of them.
        for (var i = 0; i < 20; i++)
        {
            var enemy = new Enemy { character = monster };
            tables.DetermineDropItems(enemy, tier);
            Assert.Equal(amounts, enemy.dropItems.Select(item => item.Count));
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_battle_without_any_stage_drops_says_so(bool hasDrops, int warnings)
    {
        using var arena = new Arena();
        // The row has to be in place before the battle starts, since that is when the warning is
        // logged.
        if (hasDrops)
            arena.Row<StageDropData>("MonsterStringId=Dummy ItemStringId=Gold");

        arena.StartQuiet();

        Assert.Equal(warnings, arena.Game.Log.Count(entry => entry.Message.StartsWith("[Spawner] StageDropTemplate")));
    }

    [Theory]
    [InlineData(EnemyBudget.Middle, 0, 0)]
    [InlineData(EnemyBudget.High, 80, 160)]
    public void Only_costly_spawns_of_a_stage_drop_enchanted_gear(EnemyBudget tier, int least, int most)
    {
        using var arena = new Arena()
            .Row<ItemData>("Id=2 StringId=Sword Type=Sword")
            .Row<SpellData>("Id=5 StringId=Zap")
            .Row<EnchantData>("Part=Sword Spell=Zap MaxEnchant=1")
            .Row<StageDropData>("MonsterStringId=Dummy ItemStringId=Sword DropRate=1")
            .StartQuiet();
        var (tables, enemy) = (new DropTables(dungeon: null), new Enemy { character = "Dummy" });

        // One enemy collects the drops of all 2000 rounds. A High spawn must give 80 to 160
        // enchanted swords, or 4% to 8%, and a Middle one none.
        for (var i = 0; i < 2000; i++)
            tables.DetermineDropItems(enemy, tier);

        Assert.InRange(enemy.dropItems.Count(item => item is { EnchantSpell: 5, EnchantLevel: 1 }), least, most);
        Assert.DoesNotContain(enemy.dropItems, item => item.EnchantLevel > 1);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 2.08f)]
    [InlineData(13, 2.8f)]
    public void Spire_monsters_grow_with_the_floor(int floor, float multiplier)
    {
        // The expected values fit 0.12 for each monster level above the first. Floor 13 is two
        // floors into the second range, so its level is 12 + 2 * 2 = 16 and its multiplier 1 +
        // 0.12 * 15 = 2.8.
        using var arena = new Arena()
            .Row<DungeonSpireFloorData>("FloorRange=1-10 MonsterLevelBase=1 MonsterLevelStep=1")
            .Row<DungeonSpireFloorData>("FloorRange=11+ MonsterLevelBase=12 MonsterLevelStep=2")
            .StartQuiet();

        Assert.Equal(multiplier, new SpireFloor(floor).StatMultiplier, 0.001f);
    }

    [Theory]
    [InlineData(14.9f, 10)]
    [InlineData(15, 20)]
    [InlineData(25, 20)]
    [InlineData(-73, -70)]
    public void Nine_tiles_of_ground_keep_up_with_the_hero(float heroX, float middleX)
    {
        // The middle tile sits at the multiple of 10 nearest the hero, and a tie goes to the even
        // multiple: 15 gives 20, and so does 25.
        using var arena = new Arena().StartQuiet();

        arena.Hero.Position = new Vector2(heroX, 0);
        arena.Game.Step();

        float[] steps = [-10, 0, 10];
        var tiles = arena.Game.Find<BackgroundManager>()!.Object.Children.Select(tile => (tile.Position.X, tile.Position.Y));
        // Sorting orders tiles by X and then Y, the order in which the expected grid is built, so
        // it does not matter which tile moved where.
        Assert.Equal(steps.SelectMany(x => steps.Select(y => (middleX + x, y))), tiles.Order());
    }
}
