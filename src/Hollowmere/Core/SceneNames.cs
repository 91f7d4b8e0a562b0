namespace Hollowmere.Core;

/// <summary>The names by which the game's scenes are loaded.</summary>
public static class SceneNames
{
    public const string Boot = "BootScene";
    public const string Lobby = "LobbyScene";
    public const string Battle = "BattleScene";
}
