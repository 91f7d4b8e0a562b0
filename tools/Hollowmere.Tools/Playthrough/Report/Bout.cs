namespace Hollowmere.Tools;

/// <summary>How one battle went, and where it left the player.</summary>
/// <param name="LowestHealth">The least that the hero's health bar showed, from 0 to 1.</param>
public sealed record Bout(Outing Outing, bool Won, TimeSpan Length, float LowestHealth, float ManaLeft, int Day, int Level, int Gold)
{
    public override string ToString() =>
        $"{(Won ? "won" : "LOST")} {Outing} in {Length:m\\:ss}: health {LowestHealth:P0}, "
        + $"mana {ManaLeft:P0}, level {Level}, {Gold:N0} gold";
}
