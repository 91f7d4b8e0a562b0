/*
 * Heals the chosen targets, shows the particles, plays the sound and then destroys itself after
 * the visuals' lifetime. Both Init methods only pick the targets for Apply.
 */
using Hollowmere.Core;

namespace Hollowmere.Battle;

/// <summary>Restores health to one unit, or to every friend around the caster.</summary>
public sealed class Heal : Component
{
    public Template? targetParticle;
    public Template? casterParticle;

    public void InitHeal(BaseUnit casterUnit, BaseUnit targetUnit, int healAmount) => Apply(casterUnit, [targetUnit], healAmount);

    public void InitPositionHeal(BaseUnit casterUnit, float range, int healAmount)
    {
        Object.Extent = range;
        Apply(casterUnit, casterUnit.FindAllAroundUnits(range, isEnemy: false), healAmount);
    }

    private void Apply(BaseUnit caster, List<BaseUnit> targets, int healAmount)
    {
        foreach (var target in targets)
        {
            // Each target gets the full amount; it is not shared out, so 40 on three friends
            // restores up to 120.
            target.RestoreHealth(healAmount);
            targetParticle?.Create(target.Position, Object);
        }

        casterParticle?.Create(caster.Position, Object);
        AudioManager.Instance.PlaySFX(AudioManager.SFX.Heal);
        Destroy(Visuals.Lifetime);
    }
}
