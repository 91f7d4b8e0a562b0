/*
 * Lays a card over a halted battle with two ways on, back into the fight or out to the lobby. Both
 * call ResumeGame before anything else.
 */
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>Holds the battle until the player takes it up again or gives it up.</summary>
public sealed class BattlePause : Popup
{
    public override void ClickClose() => ClickResume();

    public void ClickResume()
    {
        GameManager.Instance.ResumeGame();
        base.ClickClose();
    }

    public void ClickExit()
    {
        // The halt is lifted before the lobby loads, so that it is not carried into the next
        // scene.
        GameManager.Instance.ResumeGame();
        Scene.Current.Load(SceneNames.Lobby);
    }

    protected override Widget Build() => Card(
        null,
        Ui.Column(BattleBanner.Notice("BATTLE_PAUSED"), Ui.Note("BATTLE_EXIT_WARNING").CenterText().Padded(0, 4)),
        Ui.DangerButton("BTN_LEAVE_BATTLE", ClickExit),
        Ui.MainButton("BTN_RESUME", ClickResume));

    protected override void OnCreated() => Frame.Title.Bind(BattleBanner.PlaceName);
}
