namespace Hollowmere.Battle;

/// <summary>The two ways in which the battle turns a product back into whole points.</summary>
public static class Rounding
{
    public static int Floor(float value) => (int)MathF.Floor(value);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int Nearest(float value) => (int)MathF.Round(value);
}
