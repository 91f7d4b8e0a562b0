namespace Hollowmere.UI;

/// <summary>Reward slots in centred rows, named "Reward 0", "Reward 1" and so on.</summary>
public sealed class RewardTray : Column
{
    private const int SlotsInRow = 4;

    /// <summary>Room for the badges that overhang a slot.</summary>
    private const int RowGap = 10;

    private Row? lastRow;

    public RewardTray()
    {
        Gap = RowGap;
        this.Padded(0, RowGap - 2);
    }

    public int Count { get; private set; }

    public AttachedSlot Place(AttachedSlot slot)
    {
        if (lastRow is null || Count % SlotsInRow == 0)
            lastRow = AddChild(Ui.Row(6).Set(row => row.Justify = Align.Center));
        return lastRow.AddChild(slot.Named($"Reward {Count++}"));
    }
}
