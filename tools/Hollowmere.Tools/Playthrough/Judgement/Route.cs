using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>Where to fight next: the day's dungeons once each, and otherwise wherever the quest points.</summary>
internal sealed class Route(Journal journal)
{
    private const int FoodToMeetABoss = 2;
    private const int TriesForAQuestEachDay = 3;
    private const int LevelsBetweenSpireClimbs = 8;

    public Outing Next()
    {
        if (NextDungeon() is { } dungeon)
            return dungeon;

        var stage = NextStage();
        return new StageOuting(NumberOf(stage), Math.Min(FoodFor(stage), Owned(ItemIds.Food)), stage.EnergyCost);
    }

    public StageDataEntity NextStage() => OpenStages.LastOrDefault(ServesTheQuest) ?? Frontier;

    private static bool ServesTheQuest(StageDataEntity stage) => CurrentQuest is { } quest && quest.MissionType switch
    {
        QuestMissionType.MonsterKill => MonstersOf(stage).Contains(quest.MissionTarget),
        QuestMissionType.GetItem => Tables.QuestDropTemplate.Entities
            .Any(drop => drop.Quest == quest.StringId && MonstersOf(stage).Contains(drop.Monster)),
        _ => stage.StringId == quest.MissionTarget,
    };

    private int FoodFor(StageDataEntity stage)
    {
        var dared = Appetite.Dared(journal.StageBattles);
        if (CurrentQuest?.MissionTarget == stage.BossMonster)
            return Math.Max(dared, FoodToMeetABoss);

        // When all that is left is to fill the stage, a longer battle would be risk for nothing.
        var isHunting = ServesTheQuest(stage) && CurrentQuest!.MissionType != QuestMissionType.StageProgress;
        var lastWin = journal.StageBattles
            .LastOrDefault(battle => battle.Won && ((StageOuting)battle.Outing).Number == NumberOf(stage));
        var killsLeft = stage.MaxProgress - Save.FindStage(stage.Id)!.Progress;
        return isHunting || lastWin is null ? dared : Math.Min(dared, Appetite.For(killsLeft, lastWin));
    }

    private DungeonOuting? NextDungeon()
    {
        if (!IsDone(Stages.DungeonLockQuest))
            return null;

        // The last row that the level allows is the hardest, and pays best.
        var outings =
            from dungeon in Tables.DungeonTemplate.Entities
            where IsDue(dungeon)
            let difficulty = Tables.DungeonDifficultyTemplate.Entities
                .LastOrDefault(row => row.DungeonStringId == dungeon.StringId && row.RecommendedLevel <= Save.Level)
            where difficulty is not null
            select new DungeonOuting(dungeon, difficulty.Difficulty);
        return outings.FirstOrDefault();
    }

    private bool IsDue(DungeonDataEntity dungeon)
    {
        var entriesToday = Tables.GetDungeonDailyCount(dungeon.StringId);
        if (CurrentQuest?.MissionTarget == dungeon.StringId)
            return entriesToday != dungeon.DailyLimit && entriesToday < TriesForAQuestEachDay;

        // A player finds a dungeon when the story leads there.
        var lastVisit = journal.Battles.FindLast(battle => (battle.Outing as DungeonOuting)?.Dungeon == dungeon);
        if (lastVisit is null || entriesToday > 0)
            return false;

        // The spire pays only for floors that are new this week, so a climb is for when the hero has grown.
        return DungeonVictory.GetVictoryType(dungeon.StringId) != DungeonVictoryType.Endless
            || Save.Level >= lastVisit.Level + LevelsBetweenSpireClimbs;
    }
}
