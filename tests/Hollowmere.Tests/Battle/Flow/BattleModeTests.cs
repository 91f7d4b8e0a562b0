/*
 * Builds a small world of game data, plays one mode to its end and hands the result to
 * AssertEnding, which restarts the game before it looks at the save. Rats and Rewarding supply the
 * shared rows, with amounts chosen so that the final gold tells which rewards were paid. Times
 * matter to a fraction of a second, because several tests act just before the clock runs out.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using static Hollowmere.Tests.Arena;

namespace Hollowmere.Tests;

/// <summary>Each mode from its start to its one ending. A crash follows each, and the save must hold the rewards.</summary>
public class BattleModeTests
{
    /// <summary>
    /// Feeds both the drop row in Rats and the expected totals, so the two cannot drift apart.
    /// </summary>
    private const int GoldPerRat = 10;

    [Fact]
    public void A_stage_is_won_by_the_clock_and_its_loot_and_progress_are_saved()
    {
        using var arena = Rats().StartStage("BudgetLowMonster=Rat MaxProgress=2", save => save.stageProgress[0].Food = 3);
        Assert.Equal(("02 : 00", "0%"), (arena.Battle.TimerText, arena.Battle.ProgressText));

        // Stops a tenth of a second short of the two minutes, to show that the clock and not the
        // kill count ends the stage.
        arena.Run(119.9f);
        Assert.Empty(arena.Endings);
        arena.Run(0.1f);
        // Each rat drops gold at a rate of 1, so the number of rewards is the number of kills.
        var kills = arena.Battle.battleRewards.Count;

        // More kills than MaxProgress=2 are needed for the last check to mean something: saved
        // progress stops at 2 and the next stage opens at 0.
        Assert.True(kills > 2);
        AssertEnding(arena, "BattleResult", gold: kills * GoldPerRat);
        Assert.Equal([(StageId, 2), (StageId + 1, 0)], arena.Save.stageProgress.Select(stage => (stage.StageId, stage.Progress)));
    }

    [Fact]
    public void A_death_in_the_last_second_is_only_a_defeat_which_keeps_experience_but_not_loot()
    {
        // RequiredExp=9999 keeps the hero from levelling up, so saved Exp stays a plain count of
        // rats at 1 each.
        using var arena = Rats().Row<ExpData>("Level=1 RequiredExp=9999").StartStage("BudgetLowMonster=Rat MaxProgress=99");
        arena.Run(29.5f);
        var kills = arena.Battle.battleRewards.Count;

        Kill(arena.Hero);

        // The three seconds that AssertEnding runs carry the clock from 29.5 past 30, where a
        // victory would appear as a second ending.
        AssertEnding(arena, "BattleDefeat", gold: 0);
        Assert.True(kills > 0);
        Assert.Equal((kills, 0), (arena.Save.Exp, arena.Save.stageProgress[0].Progress));
    }

    [Fact]
    public void A_survival_dungeon_only_grows_more_dangerous_and_pays_for_lasting()
    {
        using var arena = Rewarding("DungeonGold", "Easy").StartDungeon("DungeonGold", "Rat");

        arena.Run(30);
        Assert.Equal((200, null), (arena.Spawner.CurrentBudget, arena.Battle.ProgressText));
        arena.Run(90);

        Assert.False(GameManager.Instance.IsDungeonBattle);
        // One of the rewards is the dungeon's 1000 and the others are rat drops. With 21 rewards
        // the hero is owed 1000 + 10 * 20 = 1200.
        AssertEnding(arena, "BattleResult", gold: 1000 + GoldPerRat * (arena.Battle.battleRewards.Count - 1));
    }

    [Theory]
    [InlineData(true, 1000)]
    [InlineData(false, 0)]
    public void The_archives_boss_is_never_culled_and_decides_the_battle_up_to_the_last_second(bool isKilled, int gold)
    {
        using var arena = Rewarding("DungeonArchive", "Easy").StartDungeon("DungeonArchive");
        // The stun outlasts the battle, so the boss lives or dies by the test's own Kill.
        arena.Hero.ApplyStatusEffect(StatusEffectType.Stun, 999, 0, 0, null, null);
        arena.Run(6);
        var boss = arena.Spawner.DungeonBoss!;
        // Far beyond the distance of 30 at which SpawnerTests sees a stage enemy culled.
        boss.Position = new Vector2(50, 0);

        // Brings the clock to 119.5 seconds. The kill then lands in the last half second, and the
        // run of 1 below crosses the end.
        arena.Run(113.5f);
        Assert.Equal((true, 5 * DummyHealth, new Vector2(2)), (boss.IsAlive(), boss.startHealth, boss.Object.Scale));
        if (isKilled)
            Kill(boss);
        arena.Run(1);

        Assert.Equal(isKilled, arena.Battle.DungeonCleared);
        // Both outcomes share one screen, so gold is what separates a win from a failure here.
        AssertEnding(arena, "ArchiveBattleResult", gold);
    }

    [Fact]
    public void The_guild_pays_by_rank_and_the_last_kill_counts_for_quests()
    {
        // The rank takes the place of a difficulty as the key of the reward row. The quest asks
        // for 9 kills so that it is still counting when the battle ends.
        using var arena = Rewarding("DungeonGuild", "RankA")
            .Row<QuestData>("Id=1 StringId=Hunt MissionType=MonsterKill MissionTarget=Dummy MissionGoal=9")
            .StartDungeon("DungeonGuild", quota: 2, prepare: save => save.questProgress.Add(new Quest(1, QuestState.InProgress, 0)));

        for (var hits = 0; hits < 4; hits++)
            Hit(arena.Hero, 1);
        Kill(arena.Spawner.enemies[0]);
        Assert.Equal("50%", arena.Battle.ProgressText);
        // This kill fills the quota of 2 and ends the battle, yet the quest must have counted it
        // by then. Index 0 serves twice because the first victim is no longer there.
        Kill(arena.Spawner.enemies[0]);

        Assert.Equal((4, "RankA"), (arena.Battle.DungeonHitCount, arena.Battle.DungeonRank));
        AssertEnding(arena, "GuildBattleResult", gold: 1000);
        Assert.Equal(2, arena.Save.questProgress[0].Progress);
    }

    [Fact]
    public void The_spire_pays_for_floors_above_the_weeks_best_when_the_hero_falls()
    {
        // Rewards come at multiples of 5 above the weekly best of 7. Dying on floor 11 means 10
        // floors cleared, so floor 10 pays once and floor 5 does not pay again. A total of exactly
        // 1000 also leaves no room for the rats' own gold.
        using var arena = Rewarding("DungeonSpire", "Fifth")
            .Row<DungeonSpireFloorData>("FloorRange=1+")
            .Row<DungeonSpireMonsterPoolData>("FloorRange=1+ Tier=Low MonsterStringId=Rat")
            .Row<DungeonSpireFloorRewardData>("RewardKey=Fifth IntervalFloor=5")
            .StartDungeon("DungeonSpire", prepare: save => (save.spireBestFloor, save.spireWeeklyBestFloor) = (12, 7));

        arena.Game.RunUntil(() => arena.Battle.currentSpireFloor == 10);
        Assert.Equal(new Vector2(2), Assert.Single(arena.Spawner.enemies.ToArray()).Object.Scale);
        arena.Game.RunUntil(() => arena.Battle.currentSpireFloor == 11);
        Assert.Equal((6, "11F", null), (arena.Spawner.enemies.Length, arena.Battle.ProgressText, arena.Battle.TimerText));
        Kill(arena.Hero);

        AssertEnding(arena, "SpireBattleResult", gold: 1000);
        // The 10 cleared floors beat the weekly 7 but not the all-time 12.
        Assert.Equal((12, 10), (arena.Save.spireBestFloor, arena.Save.spireWeeklyBestFloor));
    }

    [Theory]
    [InlineData("DungeonGold", "Defeat", "success:0 floor:0")]
    [InlineData("DungeonSpire", "Victory", "success:1 floor:0")]
    public void A_fall_is_reported_once_and_only_the_spire_calls_it_a_victory(string dungeon, string sound, string outcome)
    {
        var sink = new RecordingSink();
        // The prepare hook switches analytics on before the battle begins, early enough for the
        // sink to receive level_start.
        using var arena = new Arena()
            .Row<DungeonSpireFloorData>("FloorRange=1+")
            .Row<DungeonSpireMonsterPoolData>("FloorRange=1+ Tier=Low MonsterStringId=Dummy")
            .StartDungeon(dungeon, prepare: _ => AnalyticsManager.Activate(sink, "player"));
        arena.Run(2);

        Kill(arena.Hero);
        // Outlasts a two-minute clock, so a second report caused by time running out would be
        // caught.
        arena.Run(120);

        string[] expected =
        [
            $"level_start level_name:{dungeon}:Easy",
            $"level_end level_name:{dungeon}:Easy success:0 duration_sec:2 progress:0",
            $"dungeon_end dungeon_id:{dungeon} difficulty:Easy {outcome}",
        ];
        // Everything from level_start onwards must match, so an extra or repeated event fails too.
        // For the spire, level_end still says success:0 while dungeon_end says success:1.
        Assert.Equal(expected, sink.Received.SkipWhile(call => !call.StartsWith("level_start")));
        Assert.Equal(1, arena.Game.Sounds[$"Effects/{sound}"]);
    }

    [Fact]
    public void What_does_not_fit_is_set_aside_but_stacks_are_still_topped_up()
    {
        using var arena = new Arena()
            .Row<ItemData>("Id=2 StringId=Ore Type=Material MaxStack=10")
            .StartStage("BudgetLowMonster=Dummy");
        // Fills each slot and leaves the last stack 2 short of its 10.
        arena.Game.Give("Ore", 10 * GameConstants.DEFAULT_INVENTORY_SIZE - 2);
        // The enchanted piece cannot join a plain stack and finds no free slot, so it is set aside
        // whole. Of the 5 plain ones, 2 top up the open stack and 3 are left over.
        arena.Battle.battleRewards.AddRange([new Item(2, 1, enchantSpell: 4, enchantLevel: 2), new Item(2, 5)]);

        arena.Run(30);

        Assert.Equal([(1, 2), (3, 0)], arena.Battle.unobtainedRewards.Select(item => (item.Count, item.EnchantLevel)));
    }

    private static void AssertEnding(Arena arena, string screen, int gold)
    {
        // The extra seconds give a wrong second ending time to appear. The restart must come
        // before the gold check, so that it reads what reached the save and not what was in
        // memory.
        arena.Run(3);
        arena.Game.CrashAndRestart();

        Assert.Equal([screen], arena.Endings);
        Assert.Equal(gold, arena.Save.Gold);
        Assert.Empty(arena.Game.Errors);
    }

    private static Arena Rats() => new Arena()
        .Character("Rat", "Health=5 Exp=1 MoveSpeed=12")
        .Row<StageDropData>($"MonsterStringId=Rat ItemStringId=Gold DropRate=1 MinAmount={GoldPerRat}");

    /// <summary>
    /// The key fills the Difficulty column, whether it is a difficulty, a rank or a spire reward
    /// key. The second row is a decoy: if rows were matched by dungeon alone, its 77 would show in
    /// the gold.
    /// </summary>
    private static Arena Rewarding(string dungeon, string key) => Rats()
        .Row<DungeonRewardData>($"DungeonStringId={dungeon} Difficulty={key} ItemStringId=Gold MinAmount=1000 Guaranteed=true")
        .Row<DungeonRewardData>($"DungeonStringId={dungeon} Difficulty=Other ItemStringId=Gold MinAmount=77 Guaranteed=true");
}
