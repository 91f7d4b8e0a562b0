/*
 * Changes settings through the popup and checks what takes effect at once, what a restart keeps
 * and what leaves the game as a link.
 */
using Hollowmere.Core;

namespace Hollowmere.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_volumes_follow_their_sliders_and_are_kept()
    {
        using var game = TestGame.InLobby().Open("SettingsPopup");

        // Music is dragged far to the left and stops at 0. The effects slider moves by only 1 and
        // ends near its middle, and its sample sound plays once.
        game.Drag("Music/Slider", -200, 0).Drag("Effects/Slider", 1, 0);

        Assert.True(game.Shows("Music/Off") && game.Shows("Effects/On"));
        Assert.Equal(1, game.Sounds["Effects/Success"]);
        game.QuitAndRestart();
        Assert.Equal(0, game.Data.BgmVolume);
        Assert.InRange(game.Data.SfxVolume, 0.45f, 0.55f);
    }

    [Fact]
    public void Every_open_screen_takes_a_new_language_at_once()
    {
        using var game = TestGame.InLobby().Open("CashShop").Open("SettingsPopup");

        game.Click("SETTINGS_LANGUAGE").Click($"Language {(int)LanguageType.Japanese}");
        // These texts must equal those of a restarted game with the same screens opened in the
        // same order, so a label left in the old language would show up as a difference.
        var switched = game.Texts;

        Assert.Equal("日本語", game.Read("SettingsPopup/LANGUAGE"));
        Assert.True(game.Shows($"Language {(int)LanguageType.Japanese}/Check"));
        game.QuitAndRestart().EnterLobby().Open("CashShop").Open("SettingsPopup").Click("SETTINGS_LANGUAGE");
        Assert.Equal(game.Texts, switched);
    }

    [Fact]
    public void The_support_mail_carries_the_device_and_the_user_id()
    {
        using var game = TestGame.Started().GoOnline().Open("SettingsPopup");

        game.Click("SETTINGS_CONTACT").Click("SETTINGS_HOME").Click("SETTINGS_PRIVACY");

        // AbsoluteUri keeps the escapes, so the subject is compared in encoded form and the body,
        // with its line breaks, after unescaping.
        var links = game.Device.OpenedLinks.ConvertAll(link => link.AbsoluteUri);
        Assert.StartsWith("mailto:support@example.com?subject=Hollowmere!%20%2F%20Inquiry&body=Description%20of", links[0]);
        Assert.Contains("Device Model : Headless\n\n", Uri.UnescapeDataString(links[0]));
        Assert.EndsWith($"User Id : {game.Save.UserId}\n\n________", Uri.UnescapeDataString(links[0]));
        Assert.Equal([GameSettings.HomePageUrl, GameSettings.PrivacyPolicyUrl], links[1..]);
    }

    [Fact]
    public void Progress_is_reset_only_after_a_confirmation()
    {
        using var game = TestGame.InLobby().Open("SettingsPopup");
        game.Save.Gold = 123;

        game.Click("SETTINGS_RESET").Click("BTN_CANCEL");
        Assert.Equal(123, game.Save.Gold);

        // Confirming leads back to the boot scene, which is in place after one step.
        game.Click("SETTINGS_RESET").Click("BTN_CONFIRM").Step();
        Assert.Equal((SceneNames.Boot, 0), (game.App.Scene.Name, game.Save.Gold));
    }
}
