/*
 * Uses the operator's guide as a test script: the SQL statements in operating.md are cut out by
 * heading, run against the game's backend, and checked by what the player then sees. The order of
 * the steps matters, since a mail needs an open mailbox and the forced update keeps the player
 * from starting. A statement is struck off as it runs, and the test ends by requiring that none is
 * left.
 */
using System.Text.RegularExpressions;
using Hollowmere.Core;
using Hollowmere.Online;
using Hollowmere.UI;
using static Hollowmere.Tests.OnlinePlay;

namespace Hollowmere.Tests;

public sealed partial class OperatingGuideTests
{
    [Fact]
    public void Every_statement_of_the_guide_does_what_the_guide_says()
    {
        var guide = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "operating.md"));
        var unused = Recipe().Matches(guide).ToDictionary(match => match.Groups["heading"].Value, match => match.Groups["sql"].Value);
        using var game = new TestGame();

        // The statements take the time from SQLite.
        game.Clock.Now = DateTimeOffset.UtcNow;
        game.Start().Connect();
        // Throws on a heading that the guide lacks or that was already followed, so a renamed
        // heading fails by name.
        List<string> Follow(string heading) =>
            game.Operator.Run(unused.Remove(heading, out var sql) ? sql : throw new KeyNotFoundException(heading));

        Follow("Open the mailbox");
        Follow("Send a mail");
        game.QuitAndRestart().GoOnline().Click("MailboxButton").Run(RoundTrip);
        Assert.Matches("Welcome to the mere\n(6d 23h|7d 0h)", game.Read("Mail 0"));
        game.Click("Mail 0").Click("MAIL_CLAIM").Run(RoundTrip);
        Assert.Equal((5000, 70), (game.Save.Gold, game.Save.Energy));

        // Comes before the purchase, so the 5000 gold found after the restore cannot be the
        // balance that the pack raised.
        Follow("Issue a restore code");
        game.Open("CashShop").Buy("Gold1").Run(LocalBackend.BatchSeconds + RoundTrip);
        var order = Assert.Single(Follow("Read the ledger")).Split('|');
        Assert.Equal(($"purchases/{game.Save.UserId}/orders", "com.example.hollowmere.gold_1"), (order[0], order[2]));
        var reports = Follow("Read the events");
        Assert.EndsWith("""iap_purchase|{"product_id":"com.example.hollowmere.gold_1","is_first_purchase":1}""", reports[0]);
        Assert.Contains($"{game.Save.UserId}|payer|true", reports);

        game.Open("RestoreCodePopup").Type("lamp-2048-mere").Click("RESTORE_BUTTON").Run(RoundTrip);
        game.AssertTold(PopupMessageType.RESTORE_SUCCESS);
        Assert.Equal((SceneNames.Boot, 5000), (game.App.Scene.Name, game.Save.Gold));

        Follow("Force an update");
        game.Restart().Run(1);
        Assert.False(game.CanClick("Start"));
        game.Click("FORCE_UPDATE_BUTTON");
        Assert.Equal(new Uri("https://example.com/hollowmere/download"), Assert.Single(game.Device.OpenedLinks));
        Assert.Empty(unused);
    }

    /// <summary>
    /// The lazy gap runs on to the next SQL block even across headings, so a heading without a
    /// block would take the following one's.
    /// </summary>
    [GeneratedRegex(@"^## (?<heading>[^\n]+).*?```sql\n(?<sql>.*?)```", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex Recipe();
}
