/*
 * Checks what the game leaves on disk and what it hands to the device. The tests work in the data
 * folder of an engine without a game and tell a crash, which saves nothing, from a restart, which
 * quits in the ordinary way.
 */
namespace Hollowmere.Tests;

public sealed class StorageTests
{
    [Fact]
    public void Preferences_are_written_on_pause_and_on_quit_and_damage_means_defaults()
    {
        using var game = new EmptyStage();
        game.App.Prefs.SetFloat("Volume", 0.3f);
        game.App.SetPaused(true);
        // Set after the pause has written the file, so the crash loses it and the default 0 comes
        // back.
        game.App.Prefs.SetInt("Lost", 1);
        game.Crash();
        game.Launch().App.Prefs.SetInt("Kept", 2);

        var prefs = game.Restart().App.Prefs;
        Assert.Equal((0.3f, 0, 2), (prefs.GetFloat("Volume"), prefs.GetInt("Lost"), prefs.GetInt("Kept")));

        // Nothing was set since the last start, so quitting does not write over the damaged file.
        // "Kept" is still legible in it, yet the whole file is given up for the defaults, with one
        // warning.
        File.WriteAllText(Path.Combine(game.DataFolder, "Prefs.json"), """{ "Kept": 2, "Volume": "lo""");
        Assert.Equal(7, game.Restart().App.Prefs.GetInt("Kept", 7));
        Assert.Equal(LogLevel.Warning, Assert.Single(game.Log).Level);
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using var game = new EmptyStage();
        using (DataFolder.Open(game.DataFolder, "Test"))
        {
            Assert.Contains(
                "already running", Assert.Throws<StartupException>(() => DataFolder.Open(game.DataFolder, "Test")).Message);
        }

        // Succeeds only if disposing the first holder has freed the folder.
        DataFolder.Open(game.DataFolder, "Test").Dispose();
    }

    [Fact]
    public void The_log_never_grows_much_past_twice_its_limit()
    {
        using var game = new EmptyStage();
        using (var log = new LogFile(Path.Combine(game.DataFolder, "Log.txt"), sizeLimit: 1000, TextWriter.Null))
        {
            for (var i = 0; i < 500; i++)
                log.Write(new LogEntry(LogLevel.Info, $"line {i}"));
        }

        // The messages alone make 3,890 characters, so old lines must have been dropped. Adding up
        // all files in the folder counts any older part that the log has set aside.
        var text = string.Concat(Directory.GetFiles(game.DataFolder).Select(File.ReadAllText));
        Assert.InRange(text.Length, 1000, 2100);
        Assert.Contains("line 499", text);
    }

    [Fact]
    public void Only_web_and_mail_links_are_opened()
    {
        using var game = new EmptyStage();
        string[] links =
            ["https://example.com/a", "mailto:us@example.com", "file:///etc/passwd", "/bin/sh", "calc.exe", "javascript:x"];

        Array.ForEach(links, game.App.OpenLink);

        Assert.Equal(links[..2], game.Device.OpenedLinks.Select(link => link.OriginalString));
    }
}
