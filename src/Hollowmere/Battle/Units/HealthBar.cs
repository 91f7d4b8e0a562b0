namespace Hollowmere.Battle;

/// <summary>One gauge over a unit's head, for health or for mana.</summary>
public sealed class HealthBar : Component
{
    public WorldBar slider { get; private set; } = null!;

    public void SetHealth(int current, int maximum) => slider.value = maximum > 0 ? (float)current / maximum : 0;

    protected override void Awake() => slider = Object.GetOrAdd<WorldBar>();
}
