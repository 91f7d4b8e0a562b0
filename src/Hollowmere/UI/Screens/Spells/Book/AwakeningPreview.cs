using Hollowmere.Battle;

namespace Hollowmere.UI;

/// <summary>A spell in the frame that it has now, and beside it in the frame that it is about to get.</summary>
public sealed class AwakeningPreview : Column
{
    private readonly SpellBookSlot before = new();
    private readonly SpellBookSlot after = new();

    public AwakeningPreview() => this.With(Ui.Plaque(Ui.Row(10, before, Ui.Glyph("Right"), after).Centered()));

    public void Show(int spellId, int stepAfter)
    {
        before.ShowSpell(spellId, SpellManager.Instance.GetCurrentAwakeningStep(spellId));
        after.ShowSpell(spellId, stepAfter);
    }
}
