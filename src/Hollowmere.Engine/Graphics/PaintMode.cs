namespace Hollowmere.Engine;

/// <summary>What a colour's opacity means when a shape is painted.</summary>
public enum PaintMode
{
    /// <summary>How far it covers what is beneath.</summary>
    Cover,

    /// <summary>How much of it is added to what is beneath, as light is.</summary>
    Light,

    /// <summary>The share of pixels that it covers, in an even pattern.</summary>
    Dither,
}
