namespace Hollowmere.Data;

/// <summary>An occurrence that the story can wait for.</summary>
public enum GameEventTrigger
{
    EnterLobby = 0,
    DialogEnd = 1,
    NarrativeEnd = 2,
    QuestAccept = 3,
    LevelReached = 4,
    StageUnlock = 5,
    BattleStart = 6,
    QuestComplete = 7,
}
