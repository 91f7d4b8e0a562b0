using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>Maren says something, in a box at the foot of the screen.</summary>
public sealed class Dialog() : StoryPopup(TextTables.Dialog, GameEventTrigger.DialogEnd)
{
    public string dialog => StoryKey;
    public Label dialogText => StoryText;

    public void InitDialog(string key) => Tell(key);

    protected override Widget Build()
    {
        var portrait = Ui.Portrait("Maren").Anchored(Align.Start, Align.Start);
        var speech = Ui.Column(2, Ui.Heading("SPEAKER_MAREN"), dialogText).Growing();
        var okButton = Ui.SmallButton("BTN_OK", ClickOK, ButtonStyle.Main).Wide(64).Anchored(Align.End, Align.End);
        return Ui.Column(0, Ui.Row(7, portrait, speech), okButton)
            .On(Theme.Picture("DialogBox")).Padded(11, 9, 11, 9).Margins(1, 1, 1, 1).Anchored(Align.Stretch, Align.End);
    }

    // She talks about what is on the screen, so it should stay easy to see.
    protected override void OnCreated() => Root.Fill = Theme.Backdrop.Faded(0.5f);
}
