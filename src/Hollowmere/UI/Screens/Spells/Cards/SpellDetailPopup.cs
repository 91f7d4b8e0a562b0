using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>The card that shows one spell in full.</summary>
public partial class SpellDetailPopup : Popup
{
    private readonly SpellBookSlot portrait = new SpellBookSlot().Centered();
    private readonly Image elementIcon = Ui.Image();
    private readonly Dictionary<SpellDescriptionType, (Widget Line, BaseDescription Description)> rows = [];

    public SpellDataEntity? currentSpellTemplate { get; private set; }

    /// <summary>A record to describe in place of the player's own, such as a reward that waits in the mail.</summary>
    public Spell? overrideSpell { get; private set; }

    /// <summary>The buttons along the bottom of the card.</summary>
    protected virtual Widget[] Actions => [];

    public virtual void InitSpellDetailPopup(int spellId)
    {
        currentSpellTemplate = DataManager.Instance.SpellTemplate.Find(spellId);
        UpdateSpellDetail();
    }

    public void InitSpellDetailPopup(Spell spellInstance)
    {
        overrideSpell = spellInstance;
        InitSpellDetailPopup(spellInstance.Id);
    }

    public void UpdateSpellDetail()
    {
        if (currentSpellTemplate is not { } spell)
            return;

        portrait.ShowSpell(spell.Id, DescribedSpell(spell.Id)?.awakenings?.Count ?? 0);
        if (SpellManager.Instance.GetSpellElement(spell.Id) is var element and not ElementType.None)
            elementIcon.Sprite = SpellArt.Picture(element.ToString());

        foreach (var (type, (line, description)) in rows)
        {
            var text = Describe(spell, type);
            description.InitBaseDescription(text, useAccentColor: type == SpellDescriptionType.AwakeningEffects);
            line.SetActive(text.Length > 0);
        }
    }

    protected sealed override Widget Build() => Card("SPELL_DETAIL_TITLE", Ui.BareScroll(Ui.Column(
        Ui.Plaque(Ui.Row(6, portrait, Ui.Column(
            2,
            Line(SpellDescriptionType.Name),
            Ui.Row(8, Line(SpellDescriptionType.Circle, SpellArt.Image("Circle")), Line(SpellDescriptionType.Element, elementIcon)))
            .Growing().Anchored(Align.Stretch, Align.Center))),
        Ui.Inset(
            Line(SpellDescriptionType.MPCost, SpellArt.Image("Mana")),
            Line(SpellDescriptionType.EssenceCost, Ui.Glyph("Essence")),
            Line(SpellDescriptionType.SupplyCost, Ui.Glyph("Supply")),
            Line(SpellDescriptionType.Material, SpellArt.Image("Stone")),
            Line(SpellDescriptionType.Cooldown, Ui.Glyph("Clock")),
            Line(SpellDescriptionType.EnchantParts, SpellArt.Image("Blade")),
            Line(SpellDescriptionType.EnchantEffect, SpellArt.Image("Sparkle"))),
        Line(SpellDescriptionType.DescriptionText).On(Theme.Picture("Panel")).Padded(7, 6),
        Line(SpellDescriptionType.AwakeningEffects, Ui.Glyph("Star")).On(Theme.Picture("Inset")).Padded(6, 5))), Actions);

    private Row Line(SpellDescriptionType type, Image? glyph = null)
    {
        const int GlyphSize = 12;
        var description = new BaseDescription().Growing();
        var line = Ui.Row(3, glyph?.Sized(GlyphSize, GlyphSize).Anchored(Align.Start, Align.Start).Nudged(0, 1), description);
        rows[type] = (line, description);
        return line.Named($"Line {type}").Hidden();
    }

    private Spell? DescribedSpell(int spellId) =>
        overrideSpell?.Id == spellId ? overrideSpell : DataManager.Instance.userData.FindSpell(spellId);
}
