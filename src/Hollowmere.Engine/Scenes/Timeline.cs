namespace Hollowmere.Engine;

/// <summary>One game's time, counted in steps so that no sum of floats can drift.</summary>
public sealed class Timeline
{
    public const int StepsPerSecond = 60;

    // 0.1f is a hair over a tenth, and must still come to six steps.
    private const double Tolerance = 1e-3;

    public long Frame { get; private set; }
    public double GameSteps { get; private set; }
    public float Scale { get; set; } = 1;

    /// <summary>The game time of this frame. A change of <see cref="Scale"/> shows from the next one.</summary>
    public float Delta { get; private set; }

    internal static double StepsIn(float seconds) => Math.Ceiling((double)seconds * StepsPerSecond - Tolerance);

    internal void Advance()
    {
        Frame++;
        GameSteps += Scale;
        Delta = Scale / StepsPerSecond;
    }
}
