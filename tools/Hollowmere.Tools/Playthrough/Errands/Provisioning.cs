/*
 * Tops up food and mana stones to a target, buying only the shortfall, and skips an item if the
 * bag is full or no ware is found.
 */
using Hollowmere.Core;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>Buys what a battle uses up.</summary>
internal sealed class Provisioning(Hands hands)
{
    private const int CastsToCarryStonesFor = 25;

    public void StockUp()
    {
        TopUp(ItemIds.Food, Appetite.MostFood);
        // Spells that cost 1 and 2 stones call for 75.
        TopUp(ItemIds.ManaStone, Memorized.Sum(spell => spell.CastManaStone) * CastsToCarryStonesFor);
    }

    private void TopUp(string item, int wanted)
    {
        var missing = wanted - Owned(item);
        if (missing > 0 && FreeSlots > 0 && Ware.Find(item) is { } ware)
            hands.Buy(ware, ware.LotsFor(missing));
    }
}
