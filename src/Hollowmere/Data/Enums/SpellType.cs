namespace Hollowmere.Data;

/// <summary>How a spell acts; it selects the table that holds the spell's numbers.</summary>
public enum SpellType
{
    SingleDamage = 0,
    Heal = 1,
    Buff = 2,
    Bolt = 3,
    ShapeChange = 4,
    Summon = 5,
    Missile = 6,
    DamageCircle = 7,
    MultiDamageCircle = 8,
    Bullet = 9,
    BulletThorn = 10,
    BulletWave = 11,
    OrbitalDamage = 12,
    DotDamageCircle = 13,
    FallDamage = 14,
    MultiFallDamage = 15,
    WaveDotDamageCircle = 16,
    MultiDotDamageCircle = 17,
    Instant = 18,
    Cure = 19,
}
