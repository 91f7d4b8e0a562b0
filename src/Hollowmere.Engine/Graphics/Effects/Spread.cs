namespace Hollowmere.Engine;

/// <summary>Where particles are, within their radius.</summary>
public enum Spread
{
    /// <summary>Anywhere inside it.</summary>
    Disc,

    /// <summary>Anywhere on its edge.</summary>
    Rim,

    /// <summary>Evenly spaced round its edge.</summary>
    Spokes,

    /// <summary>Inside it, but never crowded: as the seeds of a sunflower.</summary>
    Even,
}
