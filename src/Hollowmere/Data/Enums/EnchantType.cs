/*
 * Numbers the effects of an enchant: 0 to 13 add to a stat, 14 to 16 concern casting. Renumbering
 * would change what a stored number means.
 */
namespace Hollowmere.Data;

/// <summary>What an enchant does for the wearer.</summary>
public enum EnchantType
{
    AddStatMaxHealth = 0,
    AddStatMaxMana = 1,
    AddStatAttackBonus = 2,
    AddStatArmor = 3,
    AddStatAttackSpeed = 4,
    AddStatMoveSpeed = 5,
    AddStatAccuracy = 6,
    AddStatFireElement = 7,
    AddStatIceElement = 8,
    AddStatWindElement = 9,
    AddStatLightningElement = 10,
    AddStatCriticalRate = 11,
    AddStatCriticalDamage = 12,
    AddStatSpellPower = 13,
    RepeatCast = 14,
    OnAttackCast = 15,
    OnHitCast = 16,
}
