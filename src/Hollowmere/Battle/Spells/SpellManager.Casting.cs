/*
 * Takes a cast from request to effect. UseSpell finds the spell's row, checks target, resources
 * and range, lets SpellCast create the effect, and only then pays, reports to the quests and
 * provokes the target. A paid cast by the hero may then set off repeat enchants, which come back
 * into UseSpell with ignoreResources set. The other methods supply range, damage and ally choice
 * for a cast.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

// The road that every cast takes.
public sealed partial class SpellManager
{
    /// <summary>
    /// Ids already reported by Refuse, so that each is logged once by this manager.
    /// </summary>
    private readonly HashSet<int> refusedSpells = [];

    public static bool IsInCastRange(SpellDataEntity spell, in SpellContext context)
    {
        // A total range of 0 or less means no limit. Otherwise squared lengths are compared, which
        // spares a square root and lets the edge count as in range.
        var range = spell.CastRange + GetAwakeningBonusInt(spell.Id, AwakeningType.CastRangeUp);
        return range <= 0 || Vector2.DistanceSquared(context.Caster.Position, context.Aim) <= range * range;
    }

    public static int CalculateSpellDamageForContext(in SpellContext context, int baseDamage)
    {
        if (!context.EnchantProc)
            return context.Caster.CalculateSpellDamage(baseDamage);

        // A proc works with a share of the caster's spell power, rounded down and then capped, so
        // strong casters gain no more from it beyond the cap.
        var spellPower = Rounding.Floor(context.Caster.spellPower * ENCHANT_PROC_SPELLPOWER_RATE);
        return CalculateSpellPowerDamage(baseDamage, Math.Min(spellPower, ENCHANT_PROC_SPELLPOWER_CAP));
    }

    /// <summary>The worst hurt on the caster's side; of two equally hurt, the one that came first.</summary>
    public static BaseUnit? FindLowestHpRatioAlly(BaseUnit caster)
    {
        BaseUnit? lowest = null;
        var lowestRatio = float.MaxValue;
        foreach (var friend in caster.Friends)
        {
            // The dead cannot be chosen, and a starting health of 0 would make the division below
            // meaningless.
            if (!friend.IsAlive() || friend.startHealth <= 0)
                continue;

            // Without the cast, integer division would give 0 for anyone below full health. With
            // it, 50 of 200 (0.25) is chosen over 30 of 100 (0.3).
            var ratio = (float)friend.health / friend.startHealth;
            if (ratio < lowestRatio)
                (lowest, lowestRatio) = (friend, ratio);
        }

        return lowest;
    }

    /// <summary>Casts a spell, and tells whether it went through.</summary>
    /// <param name="ignoreResources">For enchants: only the range is checked, and nothing is paid.</param>
    public bool UseSpell(int spellId, in SpellContext context, bool ignoreResources = false)
    {
        if (Spells.Find(spellId) is not { } spell)
            return Refuse(spellId);

        var target = context.TargetType == TargetingType.Unit ? context.Target : null;
        if (context.TargetType == TargetingType.Unit && !target.Exists())
            return false;
        if ((!ignoreResources && !CanPay(spell, context)) || !IsInCastRange(spell, context))
            return false;
        // The effect comes before the payment, so a spell that cannot be created costs nothing.
        if (!new SpellCast(spell, context).TryCreateEffect())
            return Refuse(spellId);

        if (!ignoreResources)
            Pay(spell, context.Caster);
        if (context.Caster is Player)
            QuestManager.Instance.CheckUseSpellQuest(spellId);
        target?.Provoke(context.Caster);
        // Free casts skip this, which keeps a repeated cast from repeating itself without end.
        if (!ignoreResources)
            TryTriggerRepeatCast(spellId, context);
        return true;
    }

    // The casting loops would report the same spell every second.
    private bool Refuse(int spellId)
    {
        if (refusedSpells.Add(spellId))
            Log.Error($"[SpellManager] Spell {spellId} lacks a row in SpellData or in the table of its type, and is not cast.");
        return false;
    }
}
