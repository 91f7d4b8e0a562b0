/*
 * Takes a player through the online services once for each asynchronous call and each way it can
 * go wrong, and checks that no reward is lost or doubled. Cause sets the fault, UseEveryService
 * makes the round of the screens, and Visit presses the buttons that the game still offers there.
 * Afterwards the faults are mended, leftovers are collected, and the balance is compared with what
 * the player was sent and paid for.
 */
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.Tools;
using Hollowmere.UI;
using static Hollowmere.Tests.OnlinePlay;

namespace Hollowmere.Tests;

public sealed class ServiceFaultTests
{
    private const int MailGold = 7;
    /// <summary>
    /// Two seconds past the limit, so the answer comes when the game has already given up waiting.
    /// </summary>
    private const float Lateness = TimeLimit.Seconds + 2;

    public enum Trouble
    {
        Fails,
        Hangs,
        AnswersLate,
    }

    public static IEnumerable<object[]> EveryCallInEveryTrouble =>
        from call in ServiceFaults.AsynchronousCalls from trouble in Enum.GetValues<Trouble>() select new object[] { call, trouble };

    [Theory]
    [MemberData(nameof(EveryCallInEveryTrouble))]
    public void Whichever_call_goes_wrong_the_player_plays_on_and_gets_each_reward_once(string call, Trouble trouble)
    {
        using var game = TestGame.Started().WithOpenMailbox();
        game.Operator.SendMail("gift", Gold(MailGold));
        // Tied to another device, the account no longer serves the restart, which then has to make
        // the sign-in call that this case is about.
        if (call == nameof(IBackend.SignInAnonymouslyAsync))
            game.Operator.Run("UPDATE accounts SET device = 'elsewhere'");
        game.Faults.Calls.Clear();
        Cause(game, call, trouble);

        game.QuitAndRestart().RunUntil(() => game.CanClick("Start"), PastTimeLimit);
        var paid = UseEveryService(game);

        Assert.Contains(call, game.Faults.Calls.Keys);
        Assert.Empty(game.Errors);

        // With everything mended, the player collects whatever was left.
        game.Faults.Mend();
        // Drops accounts added during the trouble and gives the first one its device back, so that
        // the leftovers are looked for where they were left.
        game.Operator.Run("DELETE FROM accounts WHERE rowid > 1; UPDATE accounts SET device = '.'");
        game.CrashAndRestart().GoOnline().Open("CashShop");
        foreach (var mail in game.Await(MailboxManager.FetchUnclaimedMailsAsync()))
            game.Await(MailboxManager.ClaimMailAsync(mail));

        // The first pack pays double. The mail's 7 shows up beside it: claimed twice, the sum
        // would end in 14.
        Assert.Equal(MailGold + (paid ? 2 * IAPManager.GOLD_1_AMOUNT : 0), game.Save.Gold);
        Assert.Empty(game.Await(OnlineServices.Required.Store.FetchPurchasesAsync()));
    }

    private static void Cause(TestGame game, string call, Trouble trouble)
    {
        if (trouble == Trouble.Fails)
            game.Faults.Fail(call);
        else if (trouble == Trouble.Hangs)
            game.Faults.Hang(call);
        else
            game.Faults.AnswerLate(call, Lateness);
    }

    /// <summary>Returns whether the player got as far as paying for a gold pack.</summary>
    private static bool UseEveryService(TestGame game)
    {
        game.EnterLobby();
        Visit(game, "MailboxPopup", "Mail 0", "MAIL_CLAIM");
        Visit(game, "CashShop", "EnergyAd/Buy");
        Visit(game, "SettingsPopup", "SETTINGS_AD_PRIVACY", "CONSENT_ALLOW");
        var paid = Visit(game, "CashShop", "Gold1/Buy", "TESTSTORE_BUY");
        // The code holds the save as it is now, so restoring it leaves the balance unchanged.
        game.Operator.IssueRestoreCode("SAMEAGAIN", UserDataJson.Write(game.Save));
        game.Open("RestoreCodePopup").Type("SAMEAGAIN").Click("RESTORE_BUTTON").Run(3 * Lateness);
        Assert.True(game.Shows("MessagePopup"), "The restore never ended.");
        return paid;
    }

    /// <summary>Presses the buttons for as long as they are offered, waiting out each, and returns whether all were.</summary>
    private static bool Visit(TestGame game, string screen, params string[] buttons)
    {
        game.Open(screen).Run(Lateness + 1);
        // Evaluated lazily, one button at a time: each is looked for only after the one before was
        // clicked and waited out, which is how TESTSTORE_BUY can be found once Gold1/Buy has
        // opened its sheet.
        var pressed = buttons.TakeWhile(game.CanClick).Select(button => game.Click(button).Run(Lateness + 1)).ToList();
        while (UIManager.Instance.FindPopup<Popup>() is { } topmost)
            game.Click(topmost.Frame.CloseButton).Step();
        return pressed.Count == buttons.Length;
    }
}
