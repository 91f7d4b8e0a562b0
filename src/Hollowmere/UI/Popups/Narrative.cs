/*
 * Lays out a line of the story under a row of glyphs, with a button that ends it early.
 * InitNarrative hands the key to Tell, which binds the text and starts the time until StoryPopup
 * closes it.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The narrator's words, on a band across the screen.</summary>
public sealed class Narrative() : StoryPopup(TextTables.Narrative, GameEventTrigger.NarrativeEnd)
{
    public string narrative => StoryKey;
    public Label narrativeText => StoryText;

    public void InitNarrative(string key) => Tell(key);

    /// <summary>
    /// Builds its own band instead of calling Screen or Card, so Frame stays null on this popup.
    /// </summary>
    protected override Widget Build() => Ui.Column(
            10,
            Ui.Row(Ui.Glyph("Diamond"), Ui.Glyph("Lantern"), Ui.Glyph("Diamond")).Centered(),
            narrativeText.CenterText().Colored(Theme.Paint('x')).AtLeastTall(42),
            Ui.SmallButton("BTN_CONTINUE", ClickOK, ButtonStyle.Wood).Wide(84).Named("BTN_OK"))
        .On(Theme.Picture("Band")).Padded(24, 16).Anchored(Align.Stretch, Align.Center);
}
