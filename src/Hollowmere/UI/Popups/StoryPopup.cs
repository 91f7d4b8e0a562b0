using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>A piece of the story. It closes at a click or by itself, and tells the game's events once that it has.</summary>
public abstract class StoryPopup(string table, GameEventTrigger endTrigger) : Popup
{
    public const float autoCloseDelay = 5;

    private bool isClosing;

    protected string StoryKey { get; private set; } = "";
    protected Label StoryText { get; } = Ui.Label().Named("Story");

    public void ClickOK()
    {
        UiSound.Select();
        if (isClosing)
            return;

        isClosing = true;
        StopAllRoutines();
        GameEventManager.Instance.CheckEventTrigger(endTrigger, StoryKey);
        Destroy();
    }

    protected void Tell(string key)
    {
        StoryKey = key;
        StoryText.Bind(table, key);
        isClosing = false;
        StopAllRoutines();
        StartRoutine(CloseLater());
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(autoCloseDelay);
        ClickOK();
    }
}
