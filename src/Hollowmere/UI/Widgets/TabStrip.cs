namespace Hollowmere.UI;

/// <summary>A row of tabs. It only reports clicks: its screen decides, and sets <see cref="Selected"/>.</summary>
public sealed class TabStrip : Row
{
    public TabStrip(IEnumerable<string> keys, Action<int> onClick)
    {
        Tabs = [.. keys.Select((key, index) => AddChild(new Tab(key) { OnClick = () => onClick(index) }))];
        Selected = 0;
    }

    public IReadOnlyList<Tab> Tabs { get; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Tabs.Count; i++)
                Tabs[i].IsOpen = i == value;
        }
    }
}
