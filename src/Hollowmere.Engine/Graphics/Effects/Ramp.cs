namespace Hollowmere.Engine;

/// <summary>Palette colours in a row, written as their keys: "7FEDC" is a flame that cools.</summary>
public sealed class Ramp(Color[] colors)
{
    private readonly uint[] packed = Array.ConvertAll(colors, color => color.Packed);

    public static Ramp White { get; } = new([Color.White]);

    public int Length => packed.Length;

    public uint this[int index] => packed[Math.Clamp(index, 0, packed.Length - 1)];

    /// <summary>The colour at a share of the way from the first to the last. Colours never mix.</summary>
    public uint At(float share) => packed[IndexAt(share)];

    /// <summary>Where <see cref="At"/> takes its colour from.</summary>
    public int IndexAt(float share) => Math.Clamp((int)(share * packed.Length), 0, packed.Length - 1);
}
