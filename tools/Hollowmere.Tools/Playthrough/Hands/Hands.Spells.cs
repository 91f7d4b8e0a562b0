/*
 * Carries out what the player does with spells: memorizing, awakening, fusing and enchanting.
 * Fusing and enchanting fill sockets on the research screen through pickers, then close whatever
 * lies above that screen before pressing its button. Callers make sure that the action is
 * possible, as only Memorize checks whether there is anything to do.
 */
using Hollowmere.Data;
using Hollowmere.UI;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

internal sealed partial class Hands
{
    public void Memorize(MemorizeType group, List<SpellDataEntity> spells)
    {
        var slots = Save.memorizedSpells.SlotsOf(group);
        var wanted = spells.ConvertAll(spell => spell.Id);
        // Compares slot by slot, and slots beyond the wanted spells should be empty. With A, B, C
        // in place and A, C wanted, slots 1 and 2 change: both are emptied, then C goes into slot
        // 1.
        var changes = Enumerable.Range(0, slots.Count)
            .Where(slot => slots[slot] != (slot < wanted.Count ? wanted[slot] : MemorizedSpells.EmptySlot))
            .ToList();
        if (changes.Count == 0)
            return;

        journal.Note("memorize", $"{group}: {string.Join(", ", spells.Select(spell => spell.StringId))}");
        Open(LobbyMenu.Memorize);

        // All are emptied first, because the picker leaves out a buff that still sits in another slot.
        foreach (var slot in changes.FindAll(slot => slots[slot] != MemorizedSpells.EmptySlot))
            Click($"{group} {slot}", "BTN_REMOVE");
        foreach (var slot in changes.FindAll(slot => slot < spells.Count))
            Click($"{group} {slot}", InPicker(spells[slot]));
        CloseEverything();
    }

    public void ToggleAttackLoop()
    {
        Open(LobbyMenu.Memorize);
        Click("LoopButton");
        CloseEverything();
    }

    public void Awaken(SpellDataEntity spell)
    {
        journal.Note("awaken", spell.StringId);
        Open(LobbyMenu.SpellBook);
        Click($"Spell {spell.StringId}", "BTN_AWAKEN", "AwakeningPopup/BTN_AWAKEN");
        CloseEverything();
    }

    public void Fuse(List<SpellDataEntity> spells)
    {
        journal.Note("fuse", string.Join(", ", spells.Select(spell => spell.StringId)));
        Open(LobbyMenu.Research);
        // Remembered while it is on top, so that CloseDownTo knows where to stop. Closing
        // everything would lose the chosen spells' screen before the fusion.
        var research = TopPopup;
        foreach (var (slot, spell) in spells.Index())
            Click($"Fusion {slot}", InPicker(spell));
        CloseDownTo(research);
        Click("BTN_FUSION");
        CloseEverything();
    }

    public void Enchant(Item item, SpellDataEntity spell, Item? rune)
    {
        journal.Note("enchant", $"{RowOf(item).StringId} +{item.EnchantLevel} with {spell.StringId}");
        Open(LobbyMenu.Research);
        var research = TopPopup;
        Click("RESEARCH_TAB_ENCHANT");
        Pick("ItemSlot", item);
        Click("SpellSlot", InPicker(spell));
        CloseDownTo(research);
        // Without a rune the socket is left alone.
        if (rune is not null)
            Pick("RuneSlot", rune);
        Click("BTN_ENCHANT");
        CloseEverything();
    }

    private static string InPicker(SpellDataEntity spell) => $"{nameof(SpellSelectPopup)}/Spell {spell.StringId}";

    // By position, since two rings may share a name.
    private void Pick(string socket, Item item)
    {
        Click(socket);
        var picker = UIManager.Instance.FindPopup<ItemSelectPopup>()!;
        // The item's index in the picker's list is used as the index of its widget, so both must
        // run in the same order.
        Click(picker.Root.ShownTree().OfType<ItemList>().ElementAt(picker.items.IndexOf(item)));
    }
}
