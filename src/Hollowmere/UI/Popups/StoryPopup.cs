using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>A piece of the story. It closes at a click or by itself, and tells the game's events once that it has.</summary>
public abstract class StoryPopup(string table, GameEventTrigger endTrigger) : Popup
{
    public const float autoCloseDelay = 5;

    private bool isClosing;
    private double shownSince;

    protected string StoryKey { get; private set; } = "";
    protected Label StoryText { get; } = Ui.Label().Named("Story");

    public void ClickOK()
    {
        UiSound.Select();
        if (isClosing)
            return;

        isClosing = true;
        GameEventManager.Instance.CheckEventTrigger(endTrigger, StoryKey);
        Destroy();
    }

    protected void Tell(string key)
    {
        StoryKey = key;
        StoryText.Bind(table, key);
        isClosing = false;
        shownSince = Time.Now;
    }

    // Under another popup the story waits out of sight, and gets its full time once it is on top: no line goes unread.
    protected override void LateUpdate()
    {
        if (isClosing || Object.Parent is not { Children: [.., var topmost] })
            return;

        Root.Opacity = topmost == Root ? 1 : 0;
        if (topmost != Root)
            shownSince = Time.Now;
        else if (Time.Now >= shownSince + autoCloseDelay)
            ClickOK();
    }
}
