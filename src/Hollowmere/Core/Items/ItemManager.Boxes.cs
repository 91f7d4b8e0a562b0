using Hollowmere.Data;

namespace Hollowmere.Core;

// Opening by id neither takes the box away nor asks for room: both are the caller's business, which OpenBoxFrom does for a box in the bag.
public sealed partial class ItemManager
{
    private static readonly (int ItemId, int Quantity) Nothing = (-1, 0);

    public (int ItemId, int Quantity) OpenRandomBox(int boxItemId)
    {
        if (Items.Find(boxItemId) is not { } box)
            return Nothing;

        var candidates = CandidatesOf(box);
        if (candidates.Count == 0)
        {
            Log.Warning($"랜덤박스 '{box.StringId}'에 등록된 보상이 없습니다.");
            return Nothing;
        }

        var picked = PickByRate(candidates);
        if (Items.Find(picked.Item) is not { } content)
        {
            Log.Warning($"랜덤박스 보상 아이템 '{picked.Item}'을 ItemData에서 찾을 수 없습니다.");
            return Nothing;
        }

        return GrantFromBox(content, picked.QuantityMin, picked.QuantityMax);
    }

    public List<(int ItemId, int Quantity)> OpenRewardBox(int boxItemId)
    {
        List<(int ItemId, int Quantity)> granted = [];
        if (Items.Find(boxItemId) is not { } box)
            return granted;

        foreach (var row in PackageRowsOf(box))
        {
            if (Items.Find(row.Item) is not { } content)
            {
                Log.Warning($"보상박스 아이템 '{row.Item}'을 ItemData 에서 찾을 수 없습니다.");
                continue;
            }

            granted.Add(GrantFromBox(content, row.QuantityMin, row.QuantityMax));
        }

        if (granted.Count == 0)
            Log.Warning($"보상박스 '{box.StringId}'에 등록된 내용물이 없습니다.");

        return granted;
    }

    public (int ItemId, int Quantity) OpenDailyFreeBox()
    {
        if (Items.Find(ItemIds.DailyFreeBox) is { } box)
            return OpenRandomBox(box.Id);

        Log.Warning("DailyFreeBox 아이템을 ItemData 에서 찾을 수 없습니다.");
        return Nothing;
    }

    /// <summary>Whether the bag could take what one box of the entry holds however the dice fall.</summary>
    /// <remarks>A box alone in its slot leaves that slot free for its contents; one of a stack leaves none.</remarks>
    public bool HasRoomForBox(Item entry)
    {
        Predicate<Item>? leaving = entry.Count == 1 ? slot => ReferenceEquals(slot, entry) : null;
        return Items.Find(entry.Id) is { Type: ItemType.RandomBox } box
            ? CandidatesOf(box).All(row => CanAddItems([LargestRoll(row.Item, row.QuantityMin, row.QuantityMax)], leaving))
            : CanAddItems(GetLargestPackageContents(entry.Id), leaving);
    }

    /// <summary>Takes one box from the entry and grants what it holds, or puts the box back when it holds nothing.</summary>
    /// <remarks>The box leaves before its contents arrive, since its own slot may be the room that they were promised.</remarks>
    public List<(int ItemId, int Quantity)> OpenBoxFrom(Item entry)
    {
        var place = Inventory.IndexOf(entry);
        RemoveItem(entry, 1);
        var granted = Items.Find(entry.Id)?.Type == ItemType.RandomBox ? [OpenRandomBox(entry.Id)] : OpenRewardBox(entry.Id);
        granted.RemoveAll(pair => pair.ItemId < 0);
        if (granted.Count > 0)
            return granted;

        entry.Count++;
        if (entry.Count == 1 && place >= 0)
            Inventory.Insert(place, entry);
        return granted;
    }

    /// <summary>Everything in a reward box, each at the most that it can come to.</summary>
    public List<Item> GetLargestPackageContents(int boxItemId) => Items.Find(boxItemId) is { } box
        ? [.. PackageRowsOf(box).Select(row => LargestRoll(row.Item, row.QuantityMin, row.QuantityMax)).OfType<Item>()]
        : [];

    private static Item? LargestRoll(string stringId, int min, int max) =>
        Items.Find(stringId) is { } row ? new Item(row.Id, Math.Max(1, Math.Max(min, max))) : null;

    private static List<RandomBoxDataEntity> CandidatesOf(ItemDataEntity box) =>
        [.. DataManager.Instance.RandomBoxTemplate.Entities.Where(row => row.RandomBox == box.StringId && row.Rate > 0)];

    private static IEnumerable<BoxPackageDataEntity> PackageRowsOf(ItemDataEntity box) =>
        DataManager.Instance.BoxPackageTemplate.Entities.Where(row => row.Box == box.StringId);

    private static RandomBoxDataEntity PickByRate(List<RandomBoxDataEntity> candidates)
    {
        var roll = Rng.Rules.Value() * candidates.Sum(row => row.Rate);
        var reached = 0f;
        foreach (var candidate in candidates)
        {
            reached += candidate.Rate;
            if (roll < reached)
                return candidate;
        }

        return candidates[^1];
    }

    private (int ItemId, int Quantity) GrantFromBox(ItemDataEntity content, int min, int max)
    {
        var least = Math.Max(1, min);
        var quantity = Dice.Between(least, Math.Max(least, max));
        AddItem(content.Id, quantity, "box");
        return (content.Id, quantity);
    }
}
