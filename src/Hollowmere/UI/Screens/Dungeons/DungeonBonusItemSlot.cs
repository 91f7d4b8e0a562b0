using System.Globalization;
using Hollowmere.Core;

namespace Hollowmere.UI;

/// <summary>An item, and how many times as much of it drops today.</summary>
public sealed class DungeonBonusItemSlot : Row
{
    public DungeonBonusItemSlot InitBonusItemSlot(string itemStringId, float multiplier)
    {
        Gap = Theme.Gap;
        return this.With(
            Ui.Image(ItemManager.Instance.GetItemIcon(itemStringId)),
            Ui.Label(() => Texts.ItemName(itemStringId)).Growing(),
            Ui.Pill(Ui.Label(() => "x" + multiplier.ToString("0.##", CultureInfo.InvariantCulture)).Colored(Theme.Good)));
    }
}
