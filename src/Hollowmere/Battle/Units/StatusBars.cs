namespace Hollowmere.Battle;

/// <summary>The health and mana bars that monsters and summons carry.</summary>
public sealed class StatusBars : Component
{
    private const string OverheadMark = "Overhead";

    public HealthBar healthBar = null!;
    public HealthBar manaBar = null!;
    public Color allyColor = Color.White;
    public Color enemyColor = Color.White;

    /// <summary>Raises the bars over their unit's head, where they stay until it dies.</summary>
    public void Attach(BaseUnit unit, float offsetY)
    {
        healthBar.slider.color = unit.team == Team.Player ? allyColor : enemyColor;
        var overhead = unit.prefab.Find(OverheadMark)?.LocalPosition ?? Vector2.Zero;
        Object.LocalPosition = overhead + new Vector2(0, offsetY);

        // The bars keep their size on a boss, so the gap between them must too.
        Object.LocalScale = Vector2.One / unit.Object.Scale;
        unit.OnDeath += () => Object.SetActive(false);
    }
}
