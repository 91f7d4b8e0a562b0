/*
 * Checks that a new player's starting state is saved at once and loaded next time, and that a
 * return to the boot scene does not start the game afresh.
 */
using Hollowmere.Core;

namespace Hollowmere.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_is_saved_at_first_start_and_loaded_at_the_next()
    {
        using var game = TestGame.Started();
        Assert.True(File.Exists(game.SavePath));
        Assert.Equal((1, 50, 0), (game.Save.Level, game.Save.Energy, game.Save.Gold));
        Assert.Equal(game.Data.StageTemplate.Entities[0].Id, Assert.Single(game.Save.stageProgress).StageId);
        Assert.Equal([-1, -1, -1, -1], game.Save.memorizedSpells.HP);

        game.Give("Gold", 120).QuitAndRestart();

        Assert.Equal(120, game.Save.Gold);
        Assert.False(game.Data.SaveVerifyFailed);
    }

    [Fact]
    public void Returning_to_the_boot_scene_keeps_the_services_and_what_is_not_saved_yet()
    {
        using var game = TestGame.Started().Give("Gold", 5);

        // Gold 5 exists only in memory, so reading the save again here would lose it, and a second
        // GameManager would show in the count below.
        game.App.Scene.Load(SceneNames.Boot);
        game.Step(2);

        Assert.Equal(5, game.Save.Gold);
        Assert.Single(game.App.Scene.FindAll<GameManager>());
    }
}
