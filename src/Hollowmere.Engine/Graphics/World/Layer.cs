namespace Hollowmere.Engine;

/// <summary>What is drawn over what, from the bottom up.</summary>
public enum Layer
{
    Ground,

    /// <summary>Shadows, and marks that lie on the ground.</summary>
    Floor,

    /// <summary>Things that stand, sorted by the feet of their root object.</summary>
    Units,

    Effects,
    Bars,
    Text,
}
