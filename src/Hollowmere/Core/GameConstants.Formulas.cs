/*
 * Computes spell damage from spell power, and turns stored essence into what the player reads.
 * CalculateSpellPowerDamage already applies the random variance, so its result must not go through
 * ApplySpellDamageVariance again.
 */
using System.Globalization;

namespace Hollowmere.Core;

public static partial class GameConstants
{
    public static float GetEffectiveSpellPowerForDamage(float spellPower)
    {
        var power = MathF.Max(0, spellPower);
        if (power <= SPELLPOWER_DAMAGE_SOFT_CAP)
            return power;

        // Power 80 counts as 60 + 20 * 0.5 = 70.
        return SPELLPOWER_DAMAGE_SOFT_CAP + (power - SPELLPOWER_DAMAGE_SOFT_CAP) * SPELLPOWER_DAMAGE_POST_CAP_RATE;
    }

    public static float GetSpellPowerDamageMultiplier(float spellPower) =>
        MathF.Pow(2, GetEffectiveSpellPowerForDamage(spellPower) / SPELLPOWER_DAMAGE_EXPONENT_STEP);

    public static int CalculateSpellPowerDamage(int baseDamage, int spellPower)
    {
        if (baseDamage <= 0)
            return baseDamage;

        var damage = MathF.Floor(GetSpellPowerDamageMultiplier(spellPower) * baseDamage);
        return ApplySpellDamageVariance(int.CreateSaturating(damage));
    }

    public static int ApplySpellDamageVariance(int damage)
    {
        if (damage <= 0)
            return damage;

        var percent = Dice.Between(SPELL_DAMAGE_RANDOM_MIN_PERCENT, SPELL_DAMAGE_RANDOM_MAX_PERCENT);
        // The product is taken as a long so that large damage can't overflow. Damage 1 at 90
        // percent floors to 0 and is lifted to 1.
        return Math.Max(1, int.CreateSaturating(MathF.Floor((long)damage * percent / 100f)));
    }

    public static int GetSummonEssenceDisplayAmount(int amount) => Math.Max(0, amount) / SUMMON_ESSENCE_DISPLAY_SCALE;

    /// <summary>
    /// Keeps the fraction that GetSummonEssenceDisplayAmount drops: 250 reads "2.5" here and 2
    /// there.
    /// </summary>
    public static string FormatSummonEssenceAmount(int amount) =>
        (Math.Max(0, amount) / (decimal)SUMMON_ESSENCE_DISPLAY_SCALE).ToString("0.##", CultureInfo.InvariantCulture);
}
