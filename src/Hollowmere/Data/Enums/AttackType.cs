namespace Hollowmere.Data;

/// <summary>The kind of basic attack that a unit makes.</summary>
public enum AttackType
{
    SwordAttack = 0,
    SwordSkill = 1,
    BowAttack = 2,
    BowSkill = 3,
    MagicAttack = 4,
    MagicSkill = 5,
}
