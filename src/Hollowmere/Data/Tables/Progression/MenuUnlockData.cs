namespace Hollowmere.Data;

/// <summary>The quests that open the lobby's menus.</summary>
public sealed class MenuUnlockData : Table<MenuUnlockDataEntity>;

/// <summary>One menu and the quest that opens it.</summary>
public sealed class MenuUnlockDataEntity
{
    public LobbyMenu Menu { get; init; }
    public string UnlockQuest { get; init; } = "";
}
