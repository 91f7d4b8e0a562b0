using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>One shape that a unit has taken, whether it is showing or waits under a temporary one.</summary>
internal sealed class ShapeChangeState(SpellShapeChangeEntity row, Template? aura, int duration, bool isTemporary)
{
    public float RemainingDuration = duration;

    public SpellShapeChangeEntity Row => row;
    public Template? Aura => aura;
    public bool IsTemporary => isTemporary;
    public bool HasTimeLimit { get; } = duration > 0;
    public double StartTime { get; } = Time.Now;
    public SceneObject? Companion { get; set; }

    /// <summary>How long the things that come with the shape are given.</summary>
    public float Lifetime => HasTimeLimit ? RemainingDuration : float.MaxValue;
}
