namespace Hollowmere.Engine;

/// <summary>One instant of an effect: all that its picture depends on.</summary>
/// <param name="Progress">The share of its life that has passed; 0 for an effect without end.</param>
public readonly record struct Moment(Effect Effect, float Age, float Progress, float Opacity, int Seed, PaintMode Mode)
{
    /// <summary>From 0 up to 1, and always the same for one trait of one thing.</summary>
    public float Random(int thing, int trait) => (Noise.Hash(Seed + trait * 7919, thing) >> 8) / (float)(1 << 24);

    /// <summary>As <see cref="Random"/>, from -1 up to 1.</summary>
    public float Scatter(int thing, int trait) => Random(thing, trait) * 2 - 1;

    public Paint Paint(uint color) => new((color & 0xFFFFFF) | ((uint)((color >> 24) * Opacity) << 24), Mode);
}
