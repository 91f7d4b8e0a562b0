/*
 * Shows one spell, one item or an empty place inside a single button. Both slot widgets always sit
 * in that button, and each Show overload fills its own, then calls ShowOnly to hide the other and
 * set the marker and caption.
 */
using Hollowmere.Data;

namespace Hollowmere.UI;

/// <summary>A place on the research table for a spell or an item, with a caption that names what lies or belongs there.</summary>
public sealed class ResearchSocket : Column
{
    private readonly SpellBookSlot spellSlot = new();
    private readonly InventorySlot itemSlot = new();
    private readonly Image addMarker = Ui.Glyph("Plus");
    private readonly Label caption = Ui.Label().CenterText().Lines(1).On(Theme.Picture("Pill")).Padded(4, 1).Centered();
    private readonly string emptyKey;

    public ResearchSocket(string name, string emptyKey, Action onClick)
    {
        this.emptyKey = emptyKey;
        var button = new Button { OnClick = onClick }.With(spellSlot, itemSlot, addMarker).Centered().Named(name);
        Gap = 1;
        this.With(button, caption);
    }

    public void Show(Spell? spell)
    {
        // Clearing the socket still fills the slot, with no id and a count of 0, so the previous
        // spell doesn't linger.
        spellSlot.InitSpellBookSlot(spell?.Id ?? Item.None, spell?.StackCount ?? 0, active: spell is not null);
        ShowOnly(spellSlot, spell is null ? null : SpellTexts.Name(spell.Id));
    }

    public void Show(Item? item)
    {
        itemSlot.ShowEntry(item);
        ShowOnly(itemSlot, item is null ? null : Texts.ItemName(item.Id));
    }

    /// <summary>
    /// A null occupant means empty. An empty string still counts as occupied, which happens when a
    /// spell's id has no row and its name comes back blank.
    /// </summary>
    private void ShowOnly(Slot slot, string? occupant)
    {
        spellSlot.SetActive(slot == spellSlot);
        itemSlot.SetActive(slot == itemSlot);
        slot.focus.SetActive(occupant is null);
        addMarker.SetActive(occupant is null);
        caption.Text = occupant ?? Texts.Get(emptyKey);
        caption.Color = occupant is null ? Theme.Muted : Theme.Text;
    }
}
