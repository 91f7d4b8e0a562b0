using Hollowmere.Data;
using static Hollowmere.Tools.Knowledge;

namespace Hollowmere.Tools;

/// <summary>A player's rule of thumb for how good an attack spell is.</summary>
internal static class Firepower
{
    private const float DamagePerElementPoint = 0.005f;

    /// <summary>Rises with the damage that a stage's monsters would take, and falls more gently with the mana.</summary>
    public static float Against(StageDataEntity stage, SpellDataEntity spell)
    {
        var element = Tables.Tables.FindHitSpell(spell)?.HitElement;
        var resistance = MonstersOf(stage).Select(Tables.CharacterTemplate.Find).Average(monster => Resistance(monster!, element));
        return DamagePerCast(spell) * (1 - resistance * DamagePerElementPoint) / MathF.Sqrt(spell.Mana);
    }

    /// <summary>All that one cast should deal to a crowd. Lingering and scattered effects miss much of the time.</summary>
    public static float DamagePerCast(SpellDataEntity spell) => Tables.Tables.FindHitSpell(spell) switch
    {
        SpellSingleDamageEntity row => row.Damage,
        SpellBoltEntity row => row.Damage,
        SpellMissileEntity row => row.Damage * row.ProjectileCount,
        SpellBulletEntity row => row.Damage * (1 + row.HitRadius),
        SpellBulletThornEntity row => row.Damage * row.ThornNumber / 4f,
        SpellBulletWaveEntity row => row.Damage * (1 + row.WaveObjectCount / 3f),
        SpellDamageCircleEntity row => row.Damage * FoesWithin(row.AttackRange),
        SpellFallDamageEntity row => row.Damage * FoesWithin(row.Range),
        SpellDotDamageCircleEntity row => row.DotDamage * FoesWithin(row.Radius) * row.Duration / row.DotInterval / 2,
        SpellMultiDamageCircleEntity row => row.Damage * FoesWithin(row.AttackRange) * row.Duration / row.DamageInterval / 4,
        SpellMultiFallDamageEntity row => row.Damage * FoesWithin(row.Range) * row.Duration / row.FireInterval / 2,
        SpellMultiDotDamageCircleEntity row => row.DotDamage * row.CircleCount * row.Duration / row.DotInterval / 2,
        SpellWaveDotDamageCircleEntity row => row.DotDamage * row.WaveObjectCount,
        _ => 0,
    };

    private static float FoesWithin(float radius) => 1 + radius * radius * 0.3f;

    private static float Resistance(CharacterDataEntity monster, ElementType? element) => element switch
    {
        ElementType.Fire => monster.ElementFire,
        ElementType.Ice => monster.ElementIce,
        ElementType.Wind => monster.ElementWind,
        ElementType.Lightning => monster.ElementLightning,
        _ => 0,
    };
}
