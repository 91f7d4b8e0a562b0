/*
 * Checks the codes that bring a lost save back. The operator stores a save under a code, and the
 * test redeems it either directly or through the popup. A redemption cleans up the code, looks up
 * its document, marks it as claimed and only then replaces the save. The tests make each of these
 * steps fail or answer late, and check that a code is used up exactly when its save has been
 * restored.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;
using static Hollowmere.Online.RestoreCodeManager;
using static Hollowmere.Tests.OnlinePlay;

namespace Hollowmere.Tests;

public sealed class RestoreTests
{
    /// <summary>
    /// The save of another account. Its 777 gold shows that it was restored, while its user id must
    /// not replace the player's own.
    /// </summary>
    private static readonly string Veteran =
        UserDataJson.Write(new UserData { UserId = "lost", Level = 9, Gold = 777, DataVersion = 2 });

    /// <summary>
    /// The last number counts look-ups. Spaces, hyphens and lower case are tidied away first, and
    /// what is still no code is refused without asking the backend: too short with six letters,
    /// with a slash, or with full-width digits.
    /// </summary>
    [Theory]
    [InlineData(" good-code 12", RestoreResult.Success, 1)]
    [InlineData("NEVERSENT", RestoreResult.InvalidCode, 1)]
    [InlineData("USEDANDOLD", RestoreResult.InvalidCode, 1)]
    [InlineData("TOOLATE1", RestoreResult.Expired, 1)]
    [InlineData("GARBLED1", RestoreResult.InvalidData, 1)]
    [InlineData("EMPTYONE", RestoreResult.InvalidData, 1)]
    [InlineData("HALFRUNE", RestoreResult.InvalidData, 1)]
    [InlineData("ab-cd-ef", RestoreResult.InvalidCode, 0)]
    [InlineData("../mailboxes/x", RestoreResult.InvalidCode, 0)]
    [InlineData("GOODCODE１２", RestoreResult.InvalidCode, 0)]
    public void Only_a_sound_code_is_used_up_and_replaces_the_save(string code, RestoreResult expected, int lookUps)
    {
        using var game = TestGame.Started().GoOnline();
        var userId = game.Save.UserId;
        // Both expired and claimed. The result is InvalidCode, so the claim is checked before the
        // expiry.
        game.Operator.IssueRestoreCode("USEDANDOLD", Veteran, game.Clock.Now);
        // This marks every document there is, so it has to run before the other codes are issued.
        game.Operator.Run("UPDATE documents SET fields = json_set(fields, '$.claimed', 1)");
        game.Operator.IssueRestoreCode("GOODCODE12", Veteran);
        game.Operator.IssueRestoreCode("TOOLATE1", Veteran, game.Clock.Now);
        game.Operator.IssueRestoreCode("GARBLED1", "{ Gold");
        game.Operator.IssueRestoreCode("EMPTYONE", "");
        // Inserted as raw JSON to keep the escape as written. It is half of a surrogate pair and
        // no valid text.
        game.Operator.Run("INSERT INTO documents VALUES ('restores', 'HALFRUNE', $1)", """{"saveJson":"\ud800"}""");

        Assert.Equal(expected, game.Await(RedeemAsync(code)));

        var restored = expected == RestoreResult.Success;
        Assert.Equal(lookUps, game.Faults.Calls.GetValueOrDefault(nameof(IBackend.GetDocumentAsync)));
        // The code used beforehand is always counted, and a success adds one more.
        Assert.Equal(restored ? 2 : 1, game.Operator.Run("SELECT id FROM documents WHERE fields ->> 'claimed'").Count);
        game.CrashAndRestart();
        Assert.Equal((restored ? 777 : 0, userId), (game.Save.Gold, game.Save.UserId));
    }

    [Fact]
    public void A_restored_reward_day_that_no_calendar_has_is_dropped()
    {
        using var game = TestGame.Started().GoOnline();
        // The first day lies far beyond any date, and the second is today. Only today may be left
        // in the popup.
        var record = new UserData { Level = 1, monthlyCardRewards = [new(int.MaxValue), new(game.Data.GetCurrentUtcDay())] };
        game.Operator.IssueRestoreCode("GOODCODE", UserDataJson.Write(record));

        game.Await(RedeemAsync("GOODCODE"));
        game.QuitAndRestart().GoOnline().Open("MonthlyRewardPopup");

        Assert.Equal((true, false), (game.Shows("Day 0"), game.Shows("Day 1")));
    }

    [Fact]
    public void Of_two_redemptions_at_once_only_one_succeeds()
    {
        using var game = TestGame.Started().GoOnline();
        game.Operator.IssueRestoreCode("GOODCODE", Veteran);

        // Both are started before either is awaited, so they overlap.
        var (first, second) = (RedeemAsync("GOODCODE"), RedeemAsync("GOODCODE"));

        Assert.Equal((RestoreResult.Success, RestoreResult.InvalidCode), (game.Await(first), game.Await(second)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(PastTimeLimit)]
    [InlineData(LongPastTimeLimit)]
    public void A_success_restarts_the_game_with_its_message_even_after_the_popup_has_closed(float delay)
    {
        using var game = TestGame.Started().GoOnline();
        game.Operator.IssueRestoreCode("GOODCODE", Veteran);
        game.Faults.AnswerLate(nameof(IBackend.SetFlagAsync), delay);

        // The popup closes right after the click, and the redemption carries on without it.
        game.Open("RestoreCodePopup").Type("good-code").Click("RESTORE_BUTTON").Click("RestoreCodePopup/Close").Run(delay + 1);

        // Success leads back to the boot scene, where the restored save is loaded and the message
        // is still shown.
        Assert.Equal((SceneNames.Boot, 777), (game.App.Scene.Name, game.Save.Gold));
        game.AssertTold(PopupMessageType.RESTORE_SUCCESS);
    }

    /// <summary>
    /// With the popup open the player is told of the failure, so a mark that lands later must
    /// neither use up the code nor replace the save.
    /// </summary>
    [Theory]
    [InlineData(PastTimeLimit)]
    [InlineData(LongPastTimeLimit)]
    public void A_mark_too_late_for_the_open_popup_fails_and_leaves_the_code_and_the_progress_as_they_were(float lateness)
    {
        using var game = TestGame.Started().GoOnline();
        game.Operator.IssueRestoreCode("GOODCODE", Veteran);
        game.Faults.AnswerLate(nameof(IBackend.SetFlagAsync), lateness);

        game.Open("RestoreCodePopup").Type("good-code").Click("RESTORE_BUTTON").Run(1);
        Assert.Equal((true, false), (game.Shows("RESTORE_WAITING"), game.CanClick("RESTORE_BUTTON")));
        game.Run(TimeLimit.Seconds);
        game.AssertTold(PopupMessageType.RESTORE_FAILED);
        game.Run(lateness);

        Assert.Equal((SceneNames.Lobby, 0, false), (game.App.Scene.Name, game.Save.Gold, game.Shows("MessagePopup")));
        // A code never marked may lack the field, so missing and false both count as 0.
        Assert.Equal(["0"], game.Operator.Run("SELECT coalesce(fields ->> 'claimed', 0) FROM documents"));
        game.Faults.Mend();
        Assert.Equal(RestoreResult.Success, game.Await(RedeemAsync("GOODCODE")));
    }

    [Fact]
    public void A_popup_opened_while_a_code_is_on_its_way_waits_for_it()
    {
        using var game = TestGame.Started().GoOnline();
        game.Operator.IssueRestoreCode("GOODCODE", Veteran);
        game.Faults.AnswerLate(nameof(IBackend.SetFlagAsync), LongPastTimeLimit);

        game.Open("RestoreCodePopup").Type("good-code").Click("RESTORE_BUTTON").Click("RestoreCodePopup/Close");
        // A new popup knows of the running redemption and does not offer to start another.
        game.Open("RestoreCodePopup");
        Assert.Equal((true, false), (game.Shows("RESTORE_WAITING"), game.CanClick("RESTORE_BUTTON")));
        game.Run(LongPastTimeLimit);

        Assert.Equal((SceneNames.Boot, 777), (game.App.Scene.Name, game.Save.Gold));
        game.AssertTold(PopupMessageType.RESTORE_SUCCESS);
        // Both popups together made a single look-up.
        Assert.Equal(1, game.Faults.Calls[nameof(IBackend.GetDocumentAsync)]);
    }

    [Fact]
    public void A_game_that_started_offline_connects_for_a_code()
    {
        using var game = new TestGame();
        // The failing configuration keeps the game offline from the start.
        game.Faults.Fail(nameof(IBackend.FetchConfigAsync));
        game.Start().GoOnline().Operator.IssueRestoreCode("GOODCODE", Veteran);
        Assert.Equal(RestoreResult.NetworkError, game.Await(RedeemAsync("GOODCODE")));

        game.Faults.Mend();

        // Redeeming tries to connect again by itself, so no restart is needed.
        Assert.Equal(RestoreResult.Success, game.Await(RedeemAsync("GOODCODE")));
    }

    [Fact]
    public void The_popup_filters_what_is_typed_and_waits_between_attempts()
    {
        using var game = TestGame.Started().GoOnline().Open("RestoreCodePopup");
        game.Type("ab-c/d é").Click("RESTORE_BUTTON");
        // Four letters are too few for a code. This refusal needs no look-up and starts no waiting
        // time, so the next attempt goes straight through.
        game.AssertTold(PopupMessageType.RESTORE_INVALID_CODE);

        game.Click("Code").Type("0123456789xyzxyzxyz").Click("RESTORE_BUTTON").Run(RoundTrip);
        game.AssertTold(PopupMessageType.RESTORE_INVALID_CODE);
        // This click falls within the waiting time and does nothing. The run then lets that time
        // pass.
        game.Click("RESTORE_BUTTON").Run(RestoreCodePopup.ATTEMPT_COOLDOWN);

        // The slash and the é are dropped, letters become capitals, and the field stops at 20
        // characters, which cuts off the last five typed.
        Assert.Equal("AB-CD 0123456789XYZX", ((TextField)game.Widget("Code")).Text);
        Assert.Equal(1, game.Faults.Calls[nameof(IBackend.GetDocumentAsync)]);
        Assert.Equal(2, game.Click("RESTORE_BUTTON").Faults.Calls[nameof(IBackend.GetDocumentAsync)]);
    }
}
