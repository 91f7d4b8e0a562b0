namespace Hollowmere.Engine;

/// <summary>Spots the second half of a double click, which must neither pay twice nor land on what the first brought up.</summary>
public sealed class DoubleClickGuard
{
    private const double Seconds = 0.3;
    private const int Reach = 6;

    private (Point At, double Time, bool Rapid)? last;

    /// <summary>Whether a press here, now, is to be ignored. Only rapid buttons may follow each other at once.</summary>
    public bool Rejects(Point at, bool rapid) =>
        last is { } first
        && Time.RealNow - first.Time <= Seconds
        && Math.Abs(at.X - first.At.X) <= Reach
        && Math.Abs(at.Y - first.At.Y) <= Reach
        && !(rapid && first.Rapid);

    internal void Record(Point at, bool rapid) => last = (at, Time.RealNow, rapid);
}
