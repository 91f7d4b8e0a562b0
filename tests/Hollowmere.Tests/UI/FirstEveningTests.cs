/*
 * Plays one long session through the visible buttons: the opening, a won stage, the first quest
 * reward, a defeat and a retreat. The helpers depend on their order, as each starts from the lobby
 * state that the previous one left, and the second stage exists only once the first is cleared.
 * `Enter` is shared by the battles and checks the energy paid each time. At the end the whole
 * record is compared with that of a restarted game, so anything that was not saved shows up.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

/// <summary>A new player's first minutes, with the shipped content and from an empty data folder.</summary>
public sealed class FirstEveningTests
{
    /// <summary>
    /// Bounds the loop in `ClearFirstStage`: a fourth attempt fails the test instead of repeating
    /// for ever.
    /// </summary>
    private const int MostBattlesForTheFirstStage = 3;

    [Fact]
    public void From_the_title_to_a_win_a_loss_and_a_retreat_and_it_is_all_there_next_time()
    {
        // Without an answer on ad consent the question is still open, which is why `PlayOpening`
        // ends by refusing it.
        using var game = new TestGame { AdConsent = null }.Start();
        PlayOpening(game);
        ClearFirstStage(game);
        ClaimFirstQuest(game);
        LoseSecondStage(game);
        LeaveSecondStage(game);

        // Taken before quitting, so that it describes what the player last had, whatever the
        // restart then loads.
        var before = ProgressOf(game);
        game.QuitAndRestart().RunUntil(() => game.Shows("Start"), limitSeconds: 1).Click("Start").Run(1);

        Assert.Equal(before, ProgressOf(game));
        Assert.Equal(Texts.Amount(game.Save.Gold), game.Read("GoldCounter"));
        // The same button is checked as locked at the end of `PlayOpening`, so this shows that the
        // unlocking outlives the restart.
        Assert.True(game.CanClick("InventoryButton"));
        Assert.Empty(game.Errors);
    }

    private static void PlayOpening(TestGame game)
    {
        // The clicks must come in this order, and each needs its button to be there and within
        // reach. The short runs give the next popup time to appear.
        game.RunUntil(() => game.Shows("Start"), limitSeconds: 1).Click("Start").Run(1)
            .Click("Narrative/BTN_OK").Click("Narrative/BTN_OK").Click("Dialog/BTN_OK").Run(0.5f)
            .Click("QuestDetailPopup/BTN_OK").Run(0.5f).Click("CONSENT_REFUSE");
        Assert.Equal("0 / 3", game.Read("QuestsButton/QuestState"));
        Assert.False(game.CanClick("InventoryButton"));
    }

    private static void ClearFirstStage(TestGame game)
    {
        var battles = 0;
        var loot = new List<int>();
        do
        {
            Assert.InRange(++battles, 1, MostBattlesForTheFirstStage);
            Enter(game, stage: 0);
            game.RunUntil<BattleResult>(limitSeconds: 40).Step();
            // The slots are read before the confirming click, which leaves the result screen. Loot
            // is gathered over all attempts, since lost or partial runs may add to it.
            loot.AddRange(game.Widget("BattleResult").ShownTree().OfType<InventorySlot>().Select(slot => slot.ItemId));
            // A second progress entry appears when the next stage is unlocked. The loop therefore
            // runs until that happens and not merely until one battle ends.
            game.Click("BTN_CONFIRM").Run(0.5f);
        }
        while (game.Save.stageProgress.Count == 1);

        Assert.NotEmpty(loot);
        Assert.All(loot, item => Assert.True(ItemManager.Instance.GetTotalItemCountById(item) > 0));
        Assert.EndsWith(Texts.StageName(game.Data.StageTemplate.Entities[1].StringId), game.Read("ToastPopup"));
    }

    private static void ClaimFirstQuest(TestGame game)
    {
        Assert.Equal(Texts.Get("QUEST_REWARD_READY"), game.Read("QuestsButton/QuestState"));
        // The double click probes for a reward paid twice; the count of exactly 1 below would then
        // be 2.
        game.Click("QuestsButton").DoubleClick("QUEST_CLAIM")
            .Click("RewardGetPopup/BTN_OK").Click("Dialog/BTN_OK").Click("QuestDetailPopup/BTN_OK").Click("Close");
        Assert.Equal(1, game.Owned("ShortSword"));
    }

    private static void LoseSecondStage(TestGame game)
    {
        // Read before the battle, so that the comparison at the end shows that a defeat pays
        // nothing.
        var gold = game.Save.Gold;
        Enter(game, stage: 1);

        // The stage is tuned to be won, so the hero is struck down.
        var hero = GameManager.Instance.player!;
        // The blow is repeated at each check until the hero is dead, so the test does not depend
        // on the first one taking effect.
        game.RunUntil(() =>
        {
            hero.OnDamage(hero.startHealth, hero.Position, Vector2.Zero, attacker: null);
            return hero.dead;
        }, limitSeconds: 5);
        game.RunUntil<BattleDefeat>(limitSeconds: 5).Click("BTN_CONFIRM").Run(0.5f);

        Assert.Equal((gold, 0), (game.Save.Gold, game.Save.stageProgress[1].Progress));
    }

    private static void LeaveSecondStage(TestGame game)
    {
        Enter(game, stage: 1);
        var timeLeft = game.Run(2).Click("Pause").Read("Timer");
        // Five more seconds must leave the timer text as it was when the pause began.
        Assert.Equal(timeLeft, game.Run(5).Read("Timer"));

        game.Click("BTN_LEAVE_BATTLE").RunUntil<LobbyScene>(limitSeconds: 1).Run(0.5f);
        // The battle is left while paused, so the normal speed has to be restored on the way out.
        Assert.Equal(1, Time.Scale);
    }

    private static void Enter(TestGame game, int stage)
    {
        var energy = game.Save.Energy;
        // Entering by a double click must cost the energy only once, which the last check of this
        // method confirms. Stages are numbered from 0 here, as in the table's list.
        game.Click("BattleButton").Click($"Stage {stage}").DoubleClick("BTN_ENTER").Run(0.5f);
        Assert.Equal(SceneNames.Battle, game.App.Scene.Name);
        Assert.Equal(energy - game.Data.StageTemplate.Entities[stage].EnergyCost, game.Save.Energy);
    }

    /// <summary>The whole record but for the moment of its last saving.</summary>
    private static string ProgressOf(TestGame game) =>
        UserDataJson.Write(game.Save).Replace($"\"{nameof(UserData.LastAccessTimeTicks)}\":{game.Save.LastAccessTimeTicks}", "");
}
