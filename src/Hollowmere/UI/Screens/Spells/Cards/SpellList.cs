using Hollowmere.Battle;
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>One row of the spell picker.</summary>
public sealed class SpellList : ListRow
{
    private const string ManaPrefix = "MP : ";

    public readonly SpellBookSlot slot = new();
    public readonly Label nameText = Ui.Label().Growing();
    public readonly Label manaText = Ui.Label().Colored(Theme.Magic).Lines(1);
    public readonly Label circleText = Ui.Label().Colored(Theme.Accent).Lines(1);

    public SpellList() => Cells.With(slot, nameText, Ui.Pill(manaText, circleText));

    /// <summary>What a row says beside the spell's name.</summary>
    public enum SubTextType
    {
        Mana = 0,
        Circle = 1,
    }

    public SpellList InitSpellList(int spellId, SubTextType subTextType, bool showStack)
    {
        if (DataManager.Instance.SpellTemplate.Find(spellId) is not { } row)
            return this.Hidden();

        nameText.Text = Texts.SpellName(row.StringId);
        manaText.Text = ManaPrefix + Texts.Number(row.Mana);
        manaText.SetActive(subTextType == SubTextType.Mana);
        circleText.Text = SpellTexts.Circle(row.Circle);
        circleText.SetActive(subTextType == SubTextType.Circle);
        slot.InitSpellBookSlot(spellId, showStack ? SpellManager.Instance.GetSpellStackCount(spellId) : 0, active: true);
        return this.Named($"Spell {row.StringId}");
    }
}
