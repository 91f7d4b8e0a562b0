/*
 * Turns an enchant's value and level into its effect, with a growing bonus per level for the
 * listed stats and a plain product for other types.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Battle;

public sealed partial class SpellManager
{
    /// <summary>Whether each level of the enchant is worth more than the one before.</summary>
    public static bool IsAcceleratedEnchant(EnchantType t) => t
        is EnchantType.AddStatMaxHealth or EnchantType.AddStatMaxMana or EnchantType.AddStatAttackBonus
        or EnchantType.AddStatAttackSpeed or EnchantType.AddStatMoveSpeed or EnchantType.AddStatCriticalDamage
        or EnchantType.AddStatFireElement or EnchantType.AddStatIceElement
        or EnchantType.AddStatWindElement or EnchantType.AddStatLightningElement;

    public static float GetEnchantEffectiveValue(EnchantType t, float enchantValue, int level)
    {
        if (level <= 0)
            return 0;

        // A value of 2 at level 3 is plainly 6; an accelerated type multiplies that by 1 + 2 *
        // ENCHANT_LEVEL_ACCEL, and level 1 gets no extra.
        var plain = enchantValue * level;
        return IsAcceleratedEnchant(t) ? plain * (1 + (GameConstants.ENCHANT_LEVEL_ACCEL * (level - 1))) : plain;
    }
}
