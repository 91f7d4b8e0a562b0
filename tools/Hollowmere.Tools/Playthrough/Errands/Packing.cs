/*
 * Tidies the bag in an order that matters. Boxes and books are used up first, so that what they
 * yield can be worn or sold, and junk is judged only after the best pieces are on. Room is
 * measured last, when selling has freed what it can.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>Goes through the bag: opens boxes, reads books, wears what is better, sells the rest and makes room.</summary>
internal sealed class Packing(Hands hands, Outfitting outfitting)
{
    private const int RoomForLoot = 15;

    private static ItemManager Items => ItemManager.Instance;

    public void Tidy()
    {
        if (!IsOpen(LobbyMenu.Inventory))
            return;

        // Using an item changes the bag, so each round searches it anew.
        while (Save.inventory.Find(CanUse) is { } item)
            hands.Use(item);

        outfitting.WearTheBest();
        // FindAll makes a separate list, so selling does not disturb the loop.
        foreach (var junk in Save.inventory.FindAll(outfitting.IsJunk))
            hands.Sell(junk);

        if (FreeSlots < RoomForLoot && Items.CanExpandInventory && Save.Gold >= Items.GetInventoryExpandPrice())
            hands.ExpandBag();
    }

    private static bool CanUse(Item item) => RowOf(item) switch
    {
        { Type: ItemType.RandomBox or ItemType.RewardBox } => Items.HasRoomForBox(item),
        { Type: ItemType.SpellBook } book => CanRead(Tables.SpellTemplate.Entities.First(spell => spell.Book == book.StringId)),
        _ => false,
    };

    private static bool CanRead(SpellDataEntity spell) =>
        spell.Circle <= Save.Circle && (!Knows(spell) || IsDone(QuestManager.DailyLockQuest));
}
