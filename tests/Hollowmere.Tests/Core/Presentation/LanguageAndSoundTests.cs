/*
 * Checks the start-up choice of language and the limits on sound effects. Both tests store a
 * setting through game.Data and restart, so what they observe afterwards has come from the save.
 */
using Hollowmere.Core;

namespace Hollowmere.Tests;

public sealed class LanguageAndSoundTests
{
    /// <summary>
    /// In a Chinese tag the script outweighs the region, so zh-Hant-CN is traditional; without
    /// either, zh falls back to English as German does.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "ko")]
    [InlineData("ja", "ja")]
    [InlineData("zh-CN", "zh-Hans")]
    [InlineData("zh-Hant-CN", "zh-Hant")]
    [InlineData("zh_TW", "zh-Hant")]
    [InlineData("zh", "en")]
    [InlineData("de-DE", "en")]
    public void The_device_chooses_the_language_until_the_player_does(string device, string locale)
    {
        using var game = TestGame.WithoutTables();
        game.Device.Language = device;

        Assert.Equal(locale, game.Start().App.Localizer.Locale.Code);
        game.Data.Language = (int)LanguageType.Japanese;
        game.QuitAndRestart();
        // A language number of 5 changes nothing, so Japanese stays.
        LocalizationManager.Instance.ChangeLanguage(5);
        Assert.Equal("ja", game.App.Localizer.Locale.Code);
    }

    [Fact]
    public void Effects_play_at_the_saved_volume_and_are_dropped_while_every_channel_is_busy()
    {
        using var game = TestGame.WithoutTables().Start();
        game.Data.SfxVolume = 0.5f;
        game.QuitAndRestart();

        for (var i = 0; i < AudioManager.Channels + 3; i++)
            AudioManager.Instance.PlaySFX(AudioManager.SFX.Heal);

        game.Run(10);
        AudioManager.Instance.PlaySFX(AudioManager.SFX.Heal);

        // The three plays beyond the channel count are lost rather than queued. After ten seconds
        // the channels are free and one more play is heard.
        Assert.Equal(AudioManager.Channels + 1, game.Sounds["Effects/Heal"]);
        // A saved setting of 0.5 reaches the effect sources as 0.25; looping sources are left out
        // of the check.
        Assert.All(game.App.Scene.FindAll<AudioSource>().Where(source => !source.Loop), source => Assert.Equal(0.25f, source.Volume));
    }
}
