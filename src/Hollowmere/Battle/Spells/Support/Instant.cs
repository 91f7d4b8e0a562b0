/*
 * Carries out by name those spells that need no component, and does nothing for a name it does not
 * know.
 */
using Hollowmere.Core;

namespace Hollowmere.Battle;

/// <summary>The spells that leave no effect object behind.</summary>
public static class Instant
{
    public static void UseInstantSpell(string spellName, in SpellContext spellContext)
    {
        if (spellName == "Blink")
            Blink(spellContext.Caster);
    }

    private static void Blink(BaseUnit caster)
    {
        // The goal moves along with the position, so the caster does not walk back towards its old
        // goal.
        caster.goalPos = caster.Position = Dice.PointWithin(caster.trackingRange, caster.Position);
        caster.targetUnit = null;
        caster.currentState = UnitState.Idle;
        foreach (var foe in caster.Foes)
        {
            // Only foes that were after the caster lose their target.
            if (foe.targetUnit == caster)
                foe.targetUnit = null;
        }
    }
}
