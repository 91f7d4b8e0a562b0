namespace Hollowmere.Engine;

/// <summary>How the arcs of a broken ring end.</summary>
public enum ArcShape
{
    Blunt,

    /// <summary>Thick in the middle and sharp at both ends.</summary>
    Crescent,

    /// <summary>A point that stands outward on the inner edge.</summary>
    Ray,
}
