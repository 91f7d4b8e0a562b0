namespace Hollowmere.Battle;

/// <summary>One spell that its caster cannot cast yet.</summary>
public sealed class SpellCooldown(int spellId, float cooldownTime)
{
    public float CooldownTime = cooldownTime;

    public int SpellId => spellId;
}
