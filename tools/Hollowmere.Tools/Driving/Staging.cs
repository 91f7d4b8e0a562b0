using System.Runtime.InteropServices;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Writes straight into the running game's save, past the rules, to set a scene.</summary>
internal static class Staging
{
    private static DataManager Data => DataManager.Instance;
    private static UserData Save => Data.userData;

    public static int ItemId(string stringId) => Data.ItemTemplate.Find(stringId)!.Id;

    public static int SpellId(string stringId) => Data.SpellTemplate.Find(stringId)!.Id;

    public static void Wear(string stringId)
    {
        var item = new Item(ItemId(stringId), 1);
        item.EquipSlot = (int)ItemManager.Instance.GetEquipSlot(item);
        Save.inventory.Add(item);
    }

    /// <summary>Makes these the only spells of a group, and learns any that are new.</summary>
    public static void Memorize(MemorizeType group, params IEnumerable<string> spells) => MemorizeIds(group, spells.Select(SpellId));

    /// <inheritdoc cref="Memorize"/>
    public static void MemorizeIds(MemorizeType group, IEnumerable<int> spellIds)
    {
        var slots = Save.memorizedSpells.SlotsOf(group);
        CollectionsMarshal.AsSpan(slots).Fill(MemorizedSpells.EmptySlot);
        foreach (var (slot, id) in spellIds.Take(slots.Count).Index())
        {
            slots[slot] = id;
            if (Save.FindSpell(id) is null)
                Save.spellBook.Add(new Spell(id, stackCount: 0));
        }
    }

    public static void EmptyLoadout()
    {
        foreach (var group in Enum.GetValues<MemorizeType>())
            Memorize(group);
    }
}
