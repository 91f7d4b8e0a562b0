using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>Finds better equipment in the bag, the shops and the forge, and puts it on.</summary>
internal sealed class Outfitting(Hands hands, Build build)
{
    /// <summary>A smaller gain than this, in percent, is not worth paying for.</summary>
    private const float LeastPaidGain = 2;

    private const int RingFingers = 2;

    private readonly Appraisal worth = new(build);

    private static IEnumerable<Item> Spare => Save.inventory.Where(item => !item.IsEquipped && ItemManager.Instance.CanEquip(item));

    private static Item? Weapon => ItemManager.Instance.GetEquippedItem(EquipmentSlot.Weapon);

    private Item? BestShield => Save.inventory.Where(item => RowOf(item).Type == ItemType.Shield).MaxBy(worth.Of);

    /// <summary>One shield is kept for the next weapon that leaves a hand free.</summary>
    public bool IsJunk(Item item) => IsDone(InventoryItemDetailPopup.SellingQuest) && Spare.Contains(item) && item != BestShield;

    public void WearTheBest()
    {
        while (build.Adapts && Spare.MaxBy(Gain) is { } best && Gain(best) > 0)
        {
            // A new ring would take the right hand, whichever is the weaker.
            if (RowOf(best).Type == ItemType.Ring && Rival(best) is { } weakerRing)
                hands.Unequip(weakerRing);
            hands.Equip(best);
        }
    }

    /// <summary>Buys or crafts the best value for the gold, for as long as anything is worth it.</summary>
    public void Shop()
    {
        while (FreeSlots > 0 && Upgrades().MaxBy(upgrade => upgrade.Gain / (1 + upgrade.Gold)) is { } best)
        {
            best.Obtain();
            WearTheBest();
        }
    }

    private static bool IsWeapon(Item item) => ItemManager.Instance.GetEquipSlot(item) == EquipmentSlot.Weapon;

    private IEnumerable<Upgrade> Upgrades()
    {
        var bought = Ware.OnSale.Where(ware => ware.Affordable > 0)
            .Select(ware => new Upgrade(Gain(new Item(ware.Item.Id, 1)), ware.GoldPrice, () => hands.Buy(ware, 1)));
        var crafted =
            from recipe in Tables.CraftingTemplate.Entities
            where IsOpen(LobbyMenu.Forge) && CraftingManager.Instance.CanCraft(recipe) == CraftingManager.CraftResult.Success
            let result = new Item(Tables.ItemTemplate.Find(recipe.ResultItem)!.Id, 1)
            select new Upgrade(Gain(result), recipe.GoldCost, () => hands.Craft(recipe));
        return bought.Concat(crafted).Where(upgrade => upgrade.Gain >= LeastPaidGain);
    }

    private float Gain(Item item) => Suits(item) ? Worth(item) - (Rival(item) is { } worn ? Worth(worn) : 0) : 0;

    private bool Suits(Item item) => RowOf(item).Type switch
    {
        var type when !ItemManager.IsEquipType(type) => false,
        ItemType.Shield => Weapon is null || RowOf(Weapon).HandType != HandType.TwoHand,
        var type => !IsWeapon(item) || Weapon is null || build.Weapons.Contains(type),
    };

    /// <summary>A weapon that leaves a hand free is worth its shield as well.</summary>
    private float Worth(Item item) =>
        worth.Of(item) + (RowOf(item).HandType == HandType.OneHand && BestShield is { } shield ? worth.Of(shield) : 0);

    /// <summary>The worn piece that would have to make way.</summary>
    private Item? Rival(Item item)
    {
        if (RowOf(item).Type != ItemType.Ring)
            return ItemManager.Instance.GetEquippedItem(ItemManager.Instance.GetEquipSlot(item));

        var rings = Worn.Where(worn => RowOf(worn).Type == ItemType.Ring).ToList();
        return rings.Count < RingFingers ? null : rings.MinBy(worth.Of);
    }

    private sealed record Upgrade(float Gain, int Gold, Action Obtain);
}
