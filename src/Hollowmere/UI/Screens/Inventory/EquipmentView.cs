using Hollowmere.Data;
using static Hollowmere.Data.EquipmentSlot;

namespace Hollowmere.UI;

/// <summary>The dressed hero between the twelve equipment slots: clothes on one side, arms and jewels on the other.</summary>
public sealed class EquipmentView : Row
{
    private const int SlotGap = 2;

    private readonly EquipSlot[] slots = [.. Enum.GetValues<EquipmentSlot>().Select(slot => new EquipSlot(slot))];

    public EquipmentView()
    {
        Gap = 3;
        this.With(
            Rack(Helmet, Cloak, Shirt, Armor, Gloves, Boots),
            new HeroPortrait().Growing(),
            Rack(Weapon, Shield, Necklace, Belt, RingLeft, RingRight));
    }

    public void UpdateUI()
    {
        foreach (var slot in slots)
            slot.InitEquipSlot();
    }

    private Grid Rack(params EquipmentSlot[] places) =>
        Ui.Grid(2, places.Select(place => slots[(int)place])).Spaced(SlotGap);
}
