namespace Hollowmere.Data;

/// <summary>What a story row does when it fires.</summary>
public enum GameEventAction
{
    QuestAccept = 0,
    Dialog = 1,
    Narrative = 2,
}
