/*
 * Follows the title screen from start to lobby under a backend that is late, silent or demands a
 * newer version. Faults are set before the game starts, because the boot scene makes its backend
 * calls at once. The version test needs two runs: the first connects and publishes the settings,
 * and the restarted game acts on them.
 */
using Hollowmere.Online;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class BootSceneTests
{
    [Fact]
    public void The_title_waits_for_the_backend_then_blinks_and_opens_the_lobby()
    {
        using var game = new TestGame();
        game.Faults.AnswerLate("FetchConfigAsync", 2);
        // The answer comes after 2 seconds, so at 1.5 the start button must still be missing; the
        // next wait allows it until 2.5.
        Assert.False(game.Start().Run(1.5f).Shows("Start"));

        // The extra quarter second moves the half-second samples below away from the moments at
        // which the text switches, so that a frame more or less does not change the result.
        game.RunUntil(() => game.Shows("Start"), limitSeconds: 1).Run(0.25f);
        Assert.Equal([false, true, false, true], Enumerable.Range(0, 4).Select(_ => game.Run(0.5f).Shows("TITLE_START")));
        Assert.Contains(game.App.Version, game.Read(nameof(TitleCopyrightText)));

        game.Click("Start").RunUntil<LobbyScene>(limitSeconds: 1).Step();
        // A count of 1 for each shows that neither track was started a second time on the way.
        Assert.Equal((1, 1), (game.Sounds["Music/Title"], game.Sounds["Music/Lobby"]));
    }

    [Theory]
    [InlineData("CheckDependenciesAsync")]
    [InlineData("SignInAnonymouslyAsync")]
    [InlineData("FetchConfigAsync")]
    public void A_backend_that_never_answers_leaves_the_game_playable_offline(string call)
    {
        using var game = new TestGame();
        game.Faults.Hang(call);

        // The limit of 15 seconds bounds how long a silent call may hold up the title before the
        // game goes on offline.
        game.Start().RunUntil(() => game.Shows("Start"), limitSeconds: 15).Click("Start").RunUntil<LobbyScene>(limitSeconds: 1);

        Assert.False(FirebaseManager.Instance.FirebaseAvailable);
    }

    [Fact]
    public void An_outdated_game_offers_nothing_but_the_store()
    {
        using var game = TestGame.Started();
        game.Connect();
        game.Operator.Configure(FirebaseManager.KEY_MIN_VERSION, "99.0.0");
        game.Operator.Configure(FirebaseManager.KEY_STORE_URL_ANDROID, "https://example.com/update");

        // The click and the second after it come before the checks, which thereby also prove that
        // the popup stays open once the store link has been followed.
        game.QuitAndRestart().RunUntil<ForceUpdatePopup>(limitSeconds: 1).Click("FORCE_UPDATE_BUTTON").Run(1);

        Assert.Equal([new Uri("https://example.com/update")], game.Device.OpenedLinks);
        Assert.Equal(["FORCE_UPDATE_BUTTON"], game.Clickables.Select(button => button.Name));
        Assert.False(game.Shows("Start"));
        // A sound that was never played may have no entry, so the default of 0 stands in for the
        // indexer, which would throw.
        Assert.Equal(0, game.Sounds.GetValueOrDefault("Effects/Open"));
    }
}
