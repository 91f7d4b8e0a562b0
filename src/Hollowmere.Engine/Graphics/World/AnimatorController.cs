namespace Hollowmere.Engine;

/// <summary>Says which clip of a sheet an <see cref="Animator"/> plays when. The first state that fits wins.</summary>
public sealed class AnimatorController
{
    /// <summary>The names of the integer and float parameters.</summary>
    public string[] parameters = [];

    public AnimatorState[] states = [];
}
