namespace Hollowmere.Engine;

/// <summary>What rows and columns share: children one after another, with gaps, of which some grow.</summary>
public abstract class Line : Widget
{
    public int Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children gather when none grows and there is room to spare.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = Align.Start;

    protected int Gaps => Gap * Math.Max(0, Shown.Length - 1);

    /// <summary>Replaces the lengths of the growing children by their shares of what the others leave.</summary>
    protected void ShareOut(int[] lengths, int room)
    {
        var (left, shares) = (room - Gaps, 0);
        for (var i = 0; i < lengths.Length; i++)
        {
            shares += Shown[i].Grow;
            left -= Shown[i].Grow == 0 ? lengths[i] : 0;
        }

        for (var i = 0; i < lengths.Length; i++)
        {
            if (Shown[i].Grow == 0)
                continue;
            lengths[i] = Math.Max(0, left) * Shown[i].Grow / shares;
            left -= lengths[i];
            shares -= Shown[i].Grow;
        }
    }

    protected int Lead(int[] lengths, int room)
    {
        var spare = Math.Max(0, room - Gaps - lengths.Sum());
        return Justify switch
        {
            Align.Center => spare / 2,
            Align.End => spare,
            _ => 0,
        };
    }
}
