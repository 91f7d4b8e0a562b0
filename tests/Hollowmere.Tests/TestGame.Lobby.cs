using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Tools;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed partial class TestGame
{
    /// <summary>A new player in the lobby, with the opening behind them and the first quest in hand.</summary>
    public static TestGame InLobby()
    {
        var game = Started();
        var firstQuest = game.Data.QuestTemplate.Find(QuestManager.FirstTutorialQuest)!;
        game.Save.questProgress.Add(new Quest(firstQuest.Id, QuestState.InProgress, 0));
        return game.EnterLobby();
    }

    /// <summary>The player of <see cref="MidGameSave"/> in the lobby, with every menu open.</summary>
    public static TestGame InMidGameLobby()
    {
        var game = Started();
        MidGameSave.Install();
        return game.EnterLobby();
    }

    /// <summary>Loads the lobby from wherever the game is, and clears away whatever greets the player there.</summary>
    public TestGame EnterLobby()
    {
        App.Scene.Load(SceneNames.Lobby);
        Step(2);
        UIManager.Instance.CloseAllPopups();
        Step();
        return this;
    }
}
