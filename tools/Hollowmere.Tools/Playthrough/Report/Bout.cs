namespace Hollowmere.Tools;

/// <summary>How one battle went, and where it left the player.</summary>
public sealed record Bout(Outing Outing, bool Won, TimeSpan Length)
{
    /// <summary>Those that counted towards the stage's progress.</summary>
    public int Kills { get; init; }

    /// <summary>The least that the hero's health bar showed, from 0 to 1.</summary>
    public float LowestHealth { get; init; }

    public float ManaLeft { get; init; }

    public int Day { get; init; }

    public int Level { get; init; }

    public int Gold { get; init; }

    public override string ToString() => $"{(Won ? "won" : "LOST")} {Outing} in {Length:m\\:ss}: "
        + $"health {LowestHealth:P0}, mana {ManaLeft:P0}, level {Level}, {Gold:N0} gold";
}
