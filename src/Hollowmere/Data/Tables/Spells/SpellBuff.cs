/*
 * Defines the buff table, which is a KeyedTable and so offers Find by Id and IndexOf, while tables
 * such as SpellBolt and SpellHeal are found by name only. Its rows do not extend HitSpellEntity:
 * they have no HitElement and carry their own effect columns.
 */
namespace Hollowmere.Data;

/// <summary>The spells of the type Buff.</summary>
public sealed class SpellBuff : KeyedTable<SpellBuffEntity>;

/// <summary>The numbers of a spell that raises stats for a while.</summary>
public sealed class SpellBuffEntity : IKeyedRow
{
    public int Id { get; init; }
    public string StringId { get; init; } = "";
    public TargetingType Target { get; init; }
    public float Range { get; init; }
    /// <summary>
    /// A whole number, unlike the float Duration of SpellDotDamageCircleEntity, so it cannot hold a
    /// fraction.
    /// </summary>
    public int Duration { get; init; }
    public int MoveSpeed { get; init; }
    public int AttackSpeed { get; init; }
    public int Attack { get; init; }
    public int Armor { get; init; }
    public int Accuracy { get; init; }
    public int SpellPower { get; init; }
    public int HpRegen { get; init; }
    public int MpRegen { get; init; }
    public int CriticalRate { get; init; }
    public int CriticalDamage { get; init; }
    public int MaxHealth { get; init; }
    public float ElementFire { get; init; }
    public float ElementIce { get; init; }
    public float ElementWind { get; init; }
    public float ElementLightning { get; init; }
    /// <summary>
    /// Each effect name pairs with the chance below it; unset pairs stay empty and 0.
    /// </summary>
    public string OnAttackStatusEffect { get; init; } = "";
    public float OnAttackStatusEffectChance { get; init; }
    public string OnHitEffect { get; init; } = "";
    public float OnHitEffectChance { get; init; }
    public string OnKillEffect { get; init; } = "";
    public float OnKillEffectChance { get; init; }
}
