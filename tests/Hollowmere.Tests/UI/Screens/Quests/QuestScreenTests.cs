/*
 * Plays the quest list and its lobby badge, from claiming a reward to receiving the next quest.
 * StartWith builds a game with five quests that each need 5 progress, puts the given ones in
 * progress in the save and enters the lobby. The integer constants are the quest ids shared by the
 * table, the save and the tests. NamesOf and Rows turn expected ids and shown rows into names, so
 * that a test can compare their order.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class QuestScreenTests
{
    private const int Sword = 1;
    private const int Purse = 2;
    private const int Circle = 3;
    private const int Pack = 4;
    private const int Chore = 5;

    [Fact]
    public void Claimable_quests_come_first_and_a_double_click_pays_and_saves_once()
    {
        using var game = StartWith((Sword, 3), (Purse, 5), (Circle, 5), (Pack, 1));
        game.Click("QuestsButton");
        // Purse and Circle stand at 5 of 5 and lead; within both groups the ids stay in order.
        Assert.Equal(NamesOf(game, Purse, Circle, Sword, Pack), Rows(game));
        Assert.Equal("3 / 5", game.Read("Quest 2/Progress"));

        // Once Purse is paid, Circle moves up into row 0, where the second click could land.
        // Save.Circle staying 0 shows that it was not claimed too.
        game.DoubleClick("Quest 0/QUEST_CLAIM");

        Assert.Equal(NamesOf(game, Circle, Sword, Pack), Rows(game));
        // The tuple is evaluated from left to right, so both values come from the restarted game.
        Assert.Equal((70, 0), (game.CrashAndRestart().Save.Gold, game.Save.Circle));
    }

    [Fact]
    public void A_claim_shows_its_reward_then_the_story_then_the_next_quest()
    {
        using var game = StartWith((Sword, 5));
        // The story waits for the reward popup, and only the end of the dialog accepts the next
        // quest, so the list is still empty after 20 seconds.
        game.Click("QuestsButton").Click("QUEST_CLAIM").Run(20);
        Assert.True(game.Shows("NO_CAMPAIGN_QUESTS"));

        game.Click("RewardGetPopup/BTN_OK").Click("Dialog/BTN_OK").Click("QuestDetailPopup/BTN_OK");

        Assert.Equal(NamesOf(game, Purse), Rows(game));
        Assert.Equal(NamesOf(game, Purse), [game.Click("Close").Read("QuestsButton/QuestName")]);
    }

    [Theory]
    [InlineData(Sword, false)]
    [InlineData(Purse, true)]
    [InlineData(Circle, true)]
    [InlineData(Pack, true)] // Its lamp glass is handed in, which frees a slot.
    public void With_a_full_bag_only_a_reward_that_fits_is_claimed(int quest, bool fits)
    {
        using var game = StartWith((quest, 5));
        // Lamp glass and swords fill the bag, so a sword has no slot to go to, while gold and the
        // circle need none.
        game.Give("LampGlass").Give("ShortSword", ItemManager.Instance.MaxInventorySize - 1);
        var before = UserDataJson.Write(game.Save);

        game.Click("QuestsButton").Click("QUEST_CLAIM");

        Assert.Equal(fits, QuestManager.Instance.IsCompletedQuest(quest));
        Assert.Equal(!fits, game.Texts.Contains(Texts.From(TextTables.PopupMessage, "INVENTORY_FULL")));
        Assert.Equal(!fits, before == UserDataJson.Write(game.Save));
        Assert.Equal(quest == Pack ? 1 : 0, game.Owned("TravelPack"));
    }

    [Fact]
    public void The_daily_tab_opens_with_its_quest_and_the_badge_speaks_for_the_other_tab()
    {
        using var game = StartWith((Sword, 5), (Circle, 5));
        // The daily quest has a progress entry even while its tab is locked, so it can be made
        // claimable beforehand.
        QuestManager.Instance.GetQuestProgress(Chore, QuestCategory.Daily)!.Progress = 5;
        Assert.True(game.Shows("QuestDot"));

        game.Click("QuestsButton");
        Assert.True(game.Shows("QUEST_TAB_DAILY/Lock"));
        // Claiming Circle unlocks the daily tab. Until then the finished chore raises no dot, and
        // the claims on the open campaign tab do not light the badge.
        Assert.Equal(
            (false, false, false), (game.CanClick("QUEST_TAB_DAILY"), game.Shows("QUEST_TAB_DAILY/Dot"), game.Shows("QuestDot")));

        game.Click("Quest 1/QUEST_CLAIM").Click("GrantCirclePopup/Close");
        Assert.Equal((true, true), (game.Shows("QUEST_TAB_DAILY/Dot"), game.Shows("QuestDot")));

        game.Click("QUEST_TAB_DAILY").Click("QUEST_CLAIM").Click("BTN_OK");
        // Sword is still unclaimed on the campaign tab, so the badge stays lit until that tab is
        // shown, and lights again when the list closes.
        Assert.Equal((true, true), (game.Shows("NO_DAILY_QUESTS"), game.Shows("QuestDot")));
        Assert.False(game.Click("QUEST_TAB_CAMPAIGN").Shows("QuestDot"));
        Assert.True(game.Click("Close").Shows("QuestDot"));
    }

    [Fact]
    public void A_new_quest_lights_the_badge_until_the_list_is_opened()
    {
        using var game = StartWith();
        Assert.False(game.Shows("QuestDot"));

        // No progress has been made on the quest, so the badge lights because it is new and not
        // because it can be claimed.
        QuestManager.Instance.AcceptQuest(Sword);

        Assert.True(game.Click("BTN_OK").Shows("QuestDot"));
        Assert.False(game.Click("QuestsButton").Click("Close").Shows("QuestDot"));
    }

    [Fact]
    public void A_row_explains_its_quest_and_its_reward()
    {
        using var game = StartWith((Sword, 0), (Pack, 0));
        game.Click("QuestsButton");

        Assert.Equal(NamesOf(game, Pack), [game.Click("Quest 1").Read("QuestDetailPopup/QuestName")]);
        Assert.True(game.Click("BTN_OK").Click("Quest 0/Reward").Shows("ItemDetailPopup"));
        Assert.True(game.Click("Close").Click("Quest 1/Reward").Shows("PackageDetailPopup"));
        Assert.False(game.Shows("BTN_OPEN"));
    }

    [Fact]
    public void Every_shipped_quest_fits_the_lobby_and_its_row_in_every_language()
    {
        using var game = TestGame.InLobby();
        game.Click("QuestsButton");
        foreach (var quest in game.Data.QuestTemplate.Entities.Where(row => row.Category == QuestCategory.Campaign))
        {
            // Clearing leaves one quest in the list, and accepting it opens its popup on top, so
            // both are measured together. The popup is closed below before the next quest opens
            // its own.
            game.Save.questProgress.Clear();
            QuestManager.Instance.AcceptQuest(quest.Id);
            foreach (var locale in Locale.All)
            {
                game.App.Localizer.Locale = locale;
                Assert.Empty(game.LayoutProblems());
            }

            game.Find<QuestDetailPopup>()!.ClickClose();
            game.Step();
        }
    }

    private static List<string> NamesOf(TestGame game, params int[] quests) =>
        [.. quests.Select(id => Texts.QuestName(game.Data.QuestTemplate.Find(id)!.StringId))];

    private static List<string> Rows(TestGame game) =>
        [.. game.Widgets.OfType<QuestList>().Select(row => game.Read(row.Name + "/QuestName"))];

    private static TestGame StartWith(params (int Id, int Progress)[] quests)
    {
        // Completing MainQuest0 starts the dialog MainQuest1, whose end accepts the quest of that
        // name. The id behind Circle's row comes from QuestManager, so the row stays tied to the
        // daily lock.
        var game = new TestGame()
            .With<QuestData>($"""
                Id,StringId,Category,MissionGoal,RewardItem,RewardItemCount
                {Sword},MainQuest0,Campaign,5,ShortSword,1
                {Purse},MainQuest1,Campaign,5,Gold,70
                {Circle},{QuestManager.DailyLockQuest},Campaign,5,MagicCircle,1
                {Pack},MainQuest2,Campaign,5,TravelPack,1
                {Chore},DailyHunt,Daily,5,Gold,5
                """)
            .With<QuestDropData>("Quest,Monster,DropItem,DropRate\nMainQuest2,GlopSlime,LampGlass,100")
            .With<GameEventData>("""
                TriggerType,TriggerValue,EventAction,EventActionValue
                QuestComplete,MainQuest0,Dialog,MainQuest1
                DialogEnd,MainQuest1,QuestAccept,MainQuest1
                """)
            .Start();
        game.Save.questProgress.AddRange(quests.Select(quest => new Quest(quest.Id, QuestState.InProgress, quest.Progress)));
        return game.EnterLobby();
    }
}
