namespace Hollowmere.Data;

/// <summary>Whom an area spell is centred on.</summary>
public enum DamageCircleCenter
{
    Caster = 0,
    Target = 1,
}
