/*
 * Draws one language row. InitLanguageList fills it and returns it for chaining; SetSelected can
 * then be called again to move the highlight and checkmark together.
 */
namespace Hollowmere.UI;

/// <summary>One language of the list, in its own name.</summary>
public sealed class LanguageList : ListRow
{
    private readonly Image checkmark = Ui.Glyph("Check");

    public LanguageList InitLanguageList(string label, bool isSelected, Action onClick)
    {
        Cells.With(Ui.Label(() => label).Growing(), checkmark);
        OnClick = onClick;
        SetSelected(isSelected);
        return this;
    }

    public void SetSelected(bool isSelected)
    {
        Chosen = isSelected;
        checkmark.SetActive(isSelected);
    }
}
