/*
 * Follows mails from the backend's documents to the player's save. The operator writes mails into
 * the file, the test opens and claims them through the popups, and then it compares three things:
 * what the screen says, what the save holds and whether the document is marked as claimed. A claim
 * first sets that mark and grants the rewards once the mark is confirmed. Much of the work
 * therefore lies in delaying the mark and checking that rewards and mark still agree, whatever the
 * player did meanwhile.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;
using static Hollowmere.Tests.OnlinePlay;

namespace Hollowmere.Tests;

public sealed class MailboxTests
{
    /// <summary>What the player does while a claim waits for the backend.</summary>
    public enum Meanwhile
    {
        Waits,
        FillsTheBag,
        GoesIntoBattle,
    }

    [Fact]
    public void The_list_holds_what_is_unclaimed_and_unexpired_with_the_time_left()
    {
        using var game = TestGame.Started().WithOpenMailbox();
        // 1640.5 minutes are 27 hours and 20 minutes, shown as 1d 3h with the minutes left out.
        // The extra half minute keeps a label from dropping while the test runs. The mail at -0.02
        // ran out about a second ago.
        foreach (var minutes in new[] { 1640.5, -0.02, 125.5, 45.5 })
            game.Operator.SendMail($"in {minutes}", Gold(1), "Timed", expireAt: game.Clock.Now.AddMinutes(minutes));
        game.Operator.SendMail("draft", Gold(1), "Draft");
        // A mail without the claimed field is not listed, unlike one where the field is false.
        game.Operator.Run("UPDATE documents SET fields = json_remove(fields, '$.claimed') WHERE id = 'draft'");
        game.Operator.SendMail("lasting", Gold(1), "Lasting");

        game.Open("MailboxPopup");

        var rows = Enumerable.Range(0, 4).Select(row => game.Read($"Mail {row}"));
        Assert.Equal(["Timed\n1d 3h", "Timed\n2h 5m", "Timed\n45m", "Lasting"], rows);
        Assert.False(game.Shows("Mail 4"));
    }

    [Fact]
    public void Claiming_the_last_mail_grants_it_empties_the_list_and_hides_the_lobby_button()
    {
        using var game = TestGame.Started().WithOpenMailbox();
        game.Operator.SendMail("gift", Gold(500));

        game.EnterLobby().Run(RoundTrip).Click("MailboxButton").Run(RoundTrip).Click("Mail 0").Click("MAIL_CLAIM").Run(RoundTrip);

        Assert.Equal("500", game.Read("MailReceivedPopup/Reward 0"));
        Assert.True(game.Shows("MAIL_EMPTY"));
        // The lobby button goes with the last mail, without another visit to the lobby.
        Assert.False(game.Shows("MailDetailPopup") || game.Shows("MailboxButton"));
        // The mark is stored as true together with the time of the claim, which is a text.
        Assert.Equal(["1|text"], game.Operator.Run("SELECT fields ->> 'claimed', json_type(fields, '$.claimedAt') FROM documents"));
        Assert.Equal(500, game.CrashAndRestart().Save.Gold);
    }

    /// <summary>
    /// Cases without JSON send a sound item and are refused for the state of the bag, the network
    /// or the clock. The others are refused for their contents.
    /// </summary>
    [Theory]
    [InlineData(PopupMessageType.MAIL_INVENTORY_FULL, null)]
    [InlineData(PopupMessageType.MAIL_NETWORK_ERROR, null)]
    [InlineData(PopupMessageType.MAIL_EXPIRED, null)]
    [InlineData(PopupMessageType.MAIL_UPDATE_REQUIRED, """{"rewards":[{"kind":"item","item":{"Id":987654,"Count":1}}]}""")]
    [InlineData(PopupMessageType.MAIL_UPDATE_REQUIRED, """{"rewards":[{"kind":"energy","amount":5},null]}""")]
    [InlineData(PopupMessageType.MAIL_CLAIM_ERROR, "{}")]
    [InlineData(PopupMessageType.MAIL_CLAIM_ERROR, "gold, please")]
    public void A_refused_claim_says_why_and_leaves_the_mail_unclaimed(PopupMessageType message, string? rewardsJson)
    {
        using var game = TestGame.Started().WithOpenMailbox();
        var ether = new MailRewardList([new(RewardKinds.Item, item: new Item(game.ItemId(ItemIds.Ether), 1))]);
        game.Operator.SendMail("gift", rewardsJson ?? ether.ToJson(), expireAt: game.Clock.Now.AddHours(1));
        // The letter is opened before anything goes wrong, so the refusal has to come from the
        // claim and not from the list.
        game.Open("MailboxPopup").Click("Mail 0");
        var energy = game.Save.Energy;
        if (message == PopupMessageType.MAIL_INVENTORY_FULL)
            game.FillInventory();
        else if (message == PopupMessageType.MAIL_NETWORK_ERROR)
            game.Faults.Hang(nameof(IBackend.SetFlagAsync));
        else if (message == PopupMessageType.MAIL_EXPIRED)
            game.Clock.Now += TimeSpan.FromHours(1);

        // Long enough for the call that hangs to run into its time limit.
        game.Click("MAIL_CLAIM").Run(PastTimeLimit);

        game.AssertTold(message);
        // Only an expired mail leaves the list. The others stay and can be tried again.
        var stays = message != PopupMessageType.MAIL_EXPIRED;
        Assert.Equal((stays, stays), (game.CanClick("MAIL_CLAIM"), game.Shows("Mail 0")));
        Assert.Equal(["0"], game.Operator.Run("SELECT fields ->> 'claimed' FROM documents"));
        // Unchanged energy shows that a bundle with one unreadable part is refused whole, and its
        // good part is not granted.
        Assert.Equal((0, energy), (game.Owned(ItemIds.Ether), game.Save.Energy));
    }

    [Fact]
    public void Reopening_a_mail_while_its_claim_runs_shows_it_waiting_and_grants_it_once()
    {
        using var game = TestGame.Started().WithOpenMailbox();
        game.Operator.SendMail("gift", Gold(500));
        game.Faults.AnswerLate(nameof(IBackend.SetFlagAsync), 3);

        // The letter is closed and opened again while the mark is still on its way.
        game.Open("MailboxPopup").Click("Mail 0").Click("MAIL_CLAIM").Click("MailDetailPopup/Close");
        game.Click("Mail 0");
        Assert.Equal((true, false), (game.Shows("MAIL_CLAIMING"), game.CanClick("MAIL_CLAIM")));
        game.Run(PastTimeLimit);

        // The second letter joins the running claim and does not send one of its own.
        Assert.Equal(1, game.Faults.Calls[nameof(IBackend.SetFlagAsync)]);
        Assert.Equal(500, game.Save.Gold);
        // One entry here means that the rewards were announced by a single popup.
        Assert.Equal(["500"], game.Widgets.Where(widget => widget.Name == "MailReceivedPopup").Select(_ => game.Read("Reward 0")));
        Assert.False(game.Shows("MailDetailPopup") || game.Shows("MessagePopup") || game.Shows("Mail 0"));
    }

    /// <summary>
    /// With the letter open the player is told of the failure, so a mark that lands later must be
    /// undone, or the mail would be lost without its reward.
    /// </summary>
    [Theory]
    [InlineData(PastTimeLimit)]
    [InlineData(LongPastTimeLimit)]
    public void A_mark_that_answers_too_late_for_the_open_letter_fails_and_is_taken_back_when_it_lands(float lateness)
    {
        using var game = TestGame.Started().WithOpenMailbox();
        game.Operator.SendMail("gift", Gold(500));
        game.Faults.AnswerLate(nameof(IBackend.SetFlagAsync), lateness);

        game.Open("MailboxPopup").Click("Mail 0").Click("MAIL_CLAIM").Run(1);
        Assert.Equal((true, false), (game.Shows("MAIL_CLAIMING"), game.CanClick("MAIL_CLAIM")));
        game.Run(TimeLimit.Seconds);
        game.AssertTold(PopupMessageType.MAIL_NETWORK_ERROR);
        // Gives the late mark time to land and be taken back.
        game.Run(lateness);

        Assert.Equal((0, false), (game.Save.Gold, game.Shows("MessagePopup") || game.Shows("MailReceivedPopup")));
        // Nothing after the bar means that the time of the claim was removed too.
        Assert.Equal(["0|"], game.Operator.Run("SELECT fields ->> 'claimed', json_type(fields, '$.claimedAt') FROM documents"));
        game.Faults.Mend();
        game.Click("MAIL_CLAIM").Run(RoundTrip);
        // Exactly 500: the failed claim granted nothing, then or later.
        Assert.Equal(("500", 500), (game.Read("MailReceivedPopup/Reward 0"), game.Save.Gold));
    }

    /// <summary>
    /// Unlike with an open letter, nobody was told of a failure here, so the late mark still counts
    /// and the rewards are granted.
    /// </summary>
    [Theory]
    [InlineData(PastTimeLimit, Meanwhile.Waits)]
    [InlineData(LongPastTimeLimit, Meanwhile.Waits)]
    [InlineData(PastTimeLimit, Meanwhile.FillsTheBag)]
    [InlineData(PastTimeLimit, Meanwhile.GoesIntoBattle)]
    public void A_mark_that_lands_after_the_letter_was_closed_is_a_claim_like_any_other(float lateness, Meanwhile meanwhile)
    {
        using var game = TestGame.Started().WithOpenMailbox();
        var ether = new Item(game.ItemId(ItemIds.Ether), 1);
        // Two kinds in one bundle, to show that a full bag holds back the gold as well as the
        // item.
        game.Operator.SendMail("gift", new MailRewardList([new(RewardKinds.Gold, 500), new(RewardKinds.Item, item: ether)]).ToJson());
        game.Faults.AnswerLate(nameof(IBackend.SetFlagAsync), lateness);

        game.EnterLobby().Run(RoundTrip).Click("MailboxButton").Run(RoundTrip).Click("Mail 0").Click("MAIL_CLAIM");
        // Both popups close before the answer comes, and the claim goes on without them.
        game.Click("MailDetailPopup/Close").Click("MailboxPopup/Close");
        if (meanwhile == Meanwhile.FillsTheBag)
            game.FillInventory();
        else if (meanwhile == Meanwhile.GoesIntoBattle)
            game.Click("BattleButton").Click("Stage 0").DoubleClick("BTN_ENTER");
        game.Run(lateness + 1);

        // If the bag was filled meanwhile, nothing is granted, the mark is taken back and the
        // lobby button stays, all without a message.
        var granted = meanwhile != Meanwhile.FillsTheBag;
        Assert.Equal((granted ? 500 : 0, granted ? 1 : 0), (game.Save.Gold, game.Owned(ItemIds.Ether)));
        Assert.Equal((granted, !granted, false), (game.Shows("MailReceivedPopup"), game.Shows("MailboxButton"), game.Shows("MessagePopup")));
        Assert.Equal([granted ? "1" : "0"], game.Operator.Run("SELECT fields ->> 'claimed' FROM documents"));
    }

    [Fact]
    public void A_mail_is_shown_as_written_and_cannot_crowd_out_the_others_or_break_its_cards()
    {
        // Used as id, subject and body at once: neither the colour tag nor the SQL may have any
        // effect.
        const string Tagged = "<color=#FF0000>'); DROP TABLE documents;</color>";
        using var game = TestGame.Started().WithOpenMailbox();
        // Two of these penalties add up to more than an int can hold, and the spell's card must
        // still open.
        var costly = new Awakening { ManaPenalty = int.MaxValue };
        var spell = new Spell(game.Data.SpellTemplate.Entities.First(row => row.Circle > 0).Id, 1) { awakenings = [costly, costly] };
        var bundle = new MailRewardList([new("gold", 250_000_000), new("spell", spell: spell)]);
        game.Operator.SendMail("long", Gold(1), new string('W', 3000));
        game.Operator.SendMail(Tagged, bundle.ToJson(), Tagged, Tagged);

        game.Open("MailboxPopup");
        Assert.Equal(Tagged, game.Read("Mail 1"));
        // 3000 letters take no more room in the list than a short subject.
        Assert.Equal(game.Widget("Mail 1").Bounds.Height, game.Widget("Mail 0").Bounds.Height);

        game.Click("Mail 1");
        // Large amounts are shortened on the slot, while the save below receives the exact number.
        Assert.Equal((Tagged, Tagged, "250M"), (game.Read("Subject"), game.Read("MailDetailPopup/Body"), game.Read("Reward 0")));
        game.Click("Reward 1").Click("SpellDetailPopup/Close").Click("MAIL_CLAIM").Run(RoundTrip);
        Assert.Equal(250_000_000, game.Save.Gold);
    }

    [Fact]
    public void A_slot_opens_the_details_of_its_reward_and_what_cannot_be_shown_gets_none()
    {
        using var game = TestGame.InLobby();
        var spell = new Spell(game.Data.SpellTemplate.Entities.First(row => row.Circle > 0).Id, 2);
        var bundle = new MailRewardList(
            [new("monthlyCard", 3), new("gold", 500), new("item", item: new Item(987654, 1)), new("spell", spell: spell)]);

        // Only shows the popup. No mail is claimed and no backend is needed.
        UIManager.Instance.ShowMailReceivedPopup(bundle.ToJson());

        // Two of the four rewards get a slot, numbered without gaps. The unknown item is skipped
        // with a warning.
        Assert.False(game.Shows("Reward 2"));
        Assert.Single(game.Warnings, line => line.Contains("987654"));
        Assert.True(game.Click("Reward 0").Click("ItemDetailPopup/Close").Click("Reward 1").Shows("SpellDetailPopup"));
    }
}
