namespace Hollowmere.UI;

/// <summary>The looks of a button, named as their pictures in the theme.</summary>
public enum ButtonStyle
{
    /// <summary>Dusk blue, for everything ordinary.</summary>
    Plain,

    /// <summary>Lamplight, for the one thing that a screen is for.</summary>
    Main,

    /// <summary>Red, for what cannot be undone.</summary>
    Danger,

    /// <summary>For buttons that stand on a scene.</summary>
    Wood,
}
