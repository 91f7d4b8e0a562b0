/*
 * Follows quests from acceptance through progress to the claim, together with the game events that
 * accept them. NewGame loads tables in which quests, items, monsters and events refer to one
 * another by StringId, while the tests use the numeric ids. Actions such as giving items,
 * reporting kills or memorizing spells drive progress, and Progress reads it back for campaign
 * quests. Events can set off further events, so a single trigger may start several quests.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class QuestTests
{
    private const int Gather = 1, Hoard = 2, Hunt = 3, Memorize = 4, Explore = 5, DailyLock = 6, Learn = 7, Daily = 9;

    private static TestGame NewGame() => TestGame.WithoutTables()
        .With<ItemData>("Id,StringId,MaxStack\n1,Gold,1\n2,Fang,99")
        .With<SpellData>("Id,StringId,Circle\n1,Spark,1")
        .With<StageData>("Id,StringId,MaxProgress\n1,Shore,9")
        .With<QuestData>($"""
            Id,StringId,Category,MissionType,MissionTarget,MissionGoal,RewardItem,RewardItemCount
            1,Gather,Campaign,GetItem,Fang,5,Gold,70
            2,Hoard,Campaign,GetItem,Fang,10,,
            3,Hunt,Campaign,MonsterKill,Wolf,2,,
            4,Memorize,Campaign,MemorizeSpell,,2,,
            5,Explore,Campaign,StageProgress,Shore,100,,
            6,{QuestManager.DailyLockQuest},Campaign,None,,0,,
            7,Learn,Campaign,LearnSpell,Spark,1,,
            9,Daily,Daily,MonsterKill,,1,Gold,5
            """)
        .With<QuestDropData>("Quest,Monster,DropItem,DropRate\nGather,Wolf,Fang,150")
        .With<GameEventData>("""
            TriggerType,TriggerValue,ConditionQuest0,ConditionQuest0State,ConditionQuest1,ConditionQuest1State,EventAction,EventActionValue
            EnterLobby,,Explore,Unaccepted,,,QuestAccept,Explore
            EnterLobby,,Memorize,Unaccepted,Explore,InProgress,QuestAccept,Memorize
            EnterLobby,,Gather,Completed,,,QuestAccept,Hoard
            QuestAccept,Explore,,,,,QuestAccept,Learn
            QuestComplete,Gather,,,,,QuestAccept,Hunt
            """)
        .Start();

    private static QuestManager Quests => QuestManager.Instance;

    [Fact]
    public void Claiming_pays_once_takes_the_quest_items_back_and_starts_the_next_quest()
    {
        using var game = NewGame();
        var changes = 0;
        Quests.AcceptQuest(Gather);
        // Subscribing after the acceptance keeps that change out of the count.
        Quests.QuestsChanged += () => changes++;
        game.Give("Fang", 4);
        // A claim made too early is ignored: with 4 of 5 fangs nothing is paid and the quest stays
        // open.
        Quests.CompleteQuest(Gather, QuestCategory.Campaign);
        Assert.Equal((0, 1, false), (game.Save.Gold, changes, Quests.ExistCompleteAvailableQuest()));

        game.Give("Fang", 4);
        // Eight fangs are owned, but progress stops at the goal of 5.
        Assert.Equal((5, 2, true), (Progress(Gather), changes, Quests.ExistCompleteAvailableQuest()));
        Quests.CompleteQuest(Gather, QuestCategory.Campaign);
        Quests.CompleteQuest(Gather, QuestCategory.Campaign);

        // The second claim pays nothing more, and all eight fangs are taken, not just the five
        // asked for.
        Assert.Equal((70, 0), (game.Save.Gold, game.Owned("Fang")));
        Assert.Single(game.App.Scene.FindAll<RewardGetPopup>());
        Assert.Equal([Gather], Quests.completedQuests);
        Assert.Equal([Hunt], Quests.inProgressQuests);
    }

    [Fact]
    public void What_the_player_already_has_counts_for_the_accepted_quest_alone()
    {
        using var game = NewGame();
        Quests.AcceptQuest(Hoard);
        game.Give("Fang", 8);
        ItemManager.Instance.RemoveItemByStringId("Fang", 5);
        SpellManager.Instance.LearnSpell(1);

        // Accepting Gather counts the 3 fangs still held. Hoard keeps the 8 it had reached, since
        // losing items does not lower progress.
        Quests.AcceptQuest(Gather);
        Quests.AcceptQuest(Learn);

        Assert.Equal((3, 8, 1), (Progress(Gather), Progress(Hoard), Progress(Learn)));
    }

    [Fact]
    public void Each_mission_counts_only_its_own_target()
    {
        using var game = NewGame();
        Array.ForEach([Hunt, Memorize, Explore], Quests.AcceptQuest);

        Quests.CheckMonsterKillQuest("Slime");
        Quests.CheckMonsterKillQuest("Wolf");
        SpellManager.Instance.MemorizeSpell(MemorizeType.Attack, 0, 1);
        // Taking the spell out again does not undo the progress it gave.
        SpellManager.Instance.RemoveMemorizedSpell(MemorizeType.Attack, 0);
        GameManager.Instance.ProcessStageProgressAfterBattle(1, 3);
        GameManager.Instance.ProcessStageProgressAfterBattle(1, 7);

        // Stage progress is a percentage of the maximum, rounded down: 7 of 9 is 77. It replaces
        // the earlier 33 instead of adding to it.
        Assert.Equal((1, 1, 77), (Progress(Hunt), Progress(Memorize), Progress(Explore)));
    }

    [Fact]
    public void Daily_quests_wait_for_their_lock_quest_and_come_back_each_day()
    {
        using var game = NewGame();
        // This kill comes before the lock quest is done, so it must not count.
        Quests.CheckMonsterKillQuest("Slime");
        Assert.False(Quests.QuestCompleteAvailable(Daily, QuestCategory.Daily));

        Quests.AcceptQuest(DailyLock);
        Quests.CompleteQuest(DailyLock, QuestCategory.Campaign);
        // The daily quest names no target, so a slime will do.
        Quests.CheckMonsterKillQuest("Slime");
        Quests.CompleteQuest(Daily, QuestCategory.Daily);
        Assert.Equal([Daily], Quests.completedDailyQuests);

        game.Clock.Now += TimeSpan.FromDays(1);
        Assert.False(Quests.ExistCompleteAvailableQuest());
        Assert.Equal(5, game.CrashAndRestart().Save.Gold);
        Assert.Equal([Daily], Quests.inProgressDailyQuests);
    }

    [Fact]
    public void No_more_quest_items_drop_than_the_quest_still_needs()
    {
        using var game = NewGame();
        var fang = new Item(game.ItemId("Fang"), 1);
        Assert.Empty(Quests.GetQuestDropItems("Wolf", null, null));
        Quests.AcceptQuest(Gather);
        game.Give("Fang", 3);

        Assert.Empty(Quests.GetQuestDropItems("Slime", null, null));
        // The quest needs 5 and 3 are held. One fang already among the drops leaves room for one
        // more, and a second one passed in the other list leaves none.
        Assert.Equal(fang.Id, Assert.Single(Quests.GetQuestDropItems("Wolf", [fang], null)).Id);
        Assert.Empty(Quests.GetQuestDropItems("Wolf", [fang], [fang]));
    }

    [Fact]
    public void Events_run_depth_first_see_what_earlier_rows_did_and_run_again_after_a_reset()
    {
        using var game = NewGame();
        GameEventManager.Instance.CheckEventTrigger(GameEventTrigger.EnterLobby);
        // Accepting Explore runs its own event, which accepts Learn, before the next lobby row is
        // looked at. That row requires Explore to be in progress, so Memorize comes last.
        Assert.Equal([Explore, Learn, Memorize], game.CrashAndRestart().Save.questProgress.Select(quest => quest.Id));

        GameManager.Instance.ProcessStageProgressAfterBattle(1, 7);
        GameEventManager.Instance.CheckEventTrigger(GameEventTrigger.EnterLobby);
        // Entering the lobby again must not accept Explore anew, which would lose its 77.
        Assert.Equal(77, Progress(Explore));

        game.Data.ResetUserData();
        Assert.Empty(Quests.inProgressQuests);
        GameEventManager.Instance.CheckEventTrigger(GameEventTrigger.EnterLobby);
        // Unlike questProgress above, which shows the order of acceptance, this list comes back in
        // id order.
        Assert.Equal([Memorize, Explore, Learn], Quests.inProgressQuests);
    }

    [Fact]
    public void A_narrative_leads_to_a_dialog_and_the_dialog_to_a_quest()
    {
        using var game = NewGame().With<GameEventData>("""
            TriggerType,TriggerValue,EventAction,EventActionValue
            EnterLobby,,Narrative,Dusk
            NarrativeEnd,Dusk,Dialog,Hello
            DialogEnd,Hello,QuestAccept,Hunt
            """).CrashAndRestart();

        GameEventManager.Instance.CheckEventTrigger(GameEventTrigger.EnterLobby);
        game.RunUntil<Dialog>(limitSeconds: 6);
        // The quest hangs on the end of the dialog, so it must not be there while the dialog is
        // still open.
        Assert.Empty(Quests.inProgressQuests);
        game.Run(6);

        Assert.Equal([Hunt], Quests.inProgressQuests);
    }

    /// <summary>
    /// A quest with no progress record makes this throw, which fails the test instead of passing
    /// for zero.
    /// </summary>
    private static int Progress(int quest) => Quests.GetQuestProgress(quest, QuestCategory.Campaign)!.Progress;
}
