using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Online;
using Hollowmere.UI;

namespace Hollowmere.Tests;

/// <summary>The steps that the tests of the online services share.</summary>
internal static class OnlinePlay
{
    /// <summary>Long enough for any sound service to answer.</summary>
    public const float RoundTrip = 0.3f;

    public const float PastTimeLimit = TimeLimit.Seconds + 1;

    /// <summary>Long after anyone would have stopped waiting.</summary>
    public const float LongPastTimeLimit = 40;

    public static string Gold(int amount) => new MailRewardList([new(RewardKinds.Gold, amount)]).ToJson();

    extension(TestGame game)
    {
        public IEnumerable<string> Warnings => game.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

        /// <summary>Waits for the backend, enters the lobby, and gives the store and the ads time to start.</summary>
        public TestGame GoOnline()
        {
            game.Connect();
            game.EnterLobby().Run(RoundTrip);
            return game;
        }

        public TestGame WithOpenMailbox()
        {
            game.Connect().Operator.OpenMailbox();
            return game.QuitAndRestart().GoOnline();
        }

        public TestGame Open(string popup)
        {
            game.Opening(popup).Run(RoundTrip);
            return game;
        }

        /// <summary>Buys an offer in the open cash shop, and closes the card that shows what it gave.</summary>
        public TestGame Buy(string offer)
        {
            game.Click($"{offer}/Buy").Click("TESTSTORE_BUY").Run(RoundTrip).Click("MailReceivedPopup/BTN_OK");
            return game;
        }

        public void FillInventory()
        {
            var filler = new Item(game.ItemId(ItemIds.ManaStone), 1, enchantLevel: 1);
            while (game.Save.inventory.Count < ItemManager.Instance.MaxInventorySize)
                game.Save.inventory.Add(filler.Copy());
        }

        /// <summary>Toasts queue, so this plays on until its turn comes.</summary>
        public void ExpectToast(string key) => game.RunUntil(() => game.Texts.Contains(Texts.Get(key)), limitSeconds: 15);
    }
}
