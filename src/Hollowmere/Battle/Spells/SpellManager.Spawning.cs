/*
 * Brings spell effects into the scene. A Create method has Spawn copy the template found under the
 * spell's name, fetch or add the component that drives the effect, and then hands that component
 * its values through its Init method. Where the effect starts depends on the overload: the one
 * that takes only a hit uses the caster's position, the other takes a name and a point. If the
 * template is missing, Spawn logs an error and returns null, and the null-conditional calls then
 * do nothing.
 */
using Hollowmere.Data;

namespace Hollowmere.Battle;

// Each effect is a copy of the template that is named after its spell.
public sealed partial class SpellManager
{
    /// <summary>
    /// The hit carries both the name of the template and the caster, so it also settles where the
    /// copy appears; the target matters only to the component.
    /// </summary>
    public static void CreateSingleDamageSpell(SpellHit hit, BaseUnit target) =>
        Spawn<SingleDamage>(hit)?.InitSingleDamage(hit, target);

    public static void CreateHealSpell(string name, BaseUnit caster, BaseUnit target, int healAmount) =>
        Spawn<Heal>(name, caster.Position)?.InitHeal(caster, target, healAmount);

    /// <summary>
    /// Like the targeted heal it starts at the caster, but takes a range in place of a target. Both
    /// use the same component and differ only in the Init method called.
    /// </summary>
    public static void CreatePositionHealSpell(string name, BaseUnit caster, float range, int healAmount) =>
        Spawn<Heal>(name, caster.Position)?.InitPositionHeal(caster, range, healAmount);

    /// <summary>
    /// The name is used twice: to find the template, and by the component, which receives it along
    /// with the units.
    /// </summary>
    public static void CreateBuffSpell(string name, BaseUnit caster, BaseUnit target) =>
        Spawn<Buff>(name, caster.Position)?.InitBuff(name, caster, target);

    public static void CreatePositionBuffSpell(string name, BaseUnit caster, float range) =>
        Spawn<Buff>(name, caster.Position)?.InitPositionBuff(name, caster, range);

    public static void CreateShapeChangeSpell(SpellShapeChangeEntity row, BaseUnit caster, BaseUnit target, bool temporary) =>
        Spawn<ShapeChange>(row.StringId, caster.Position)?.InitShapeChange(row, caster, target, temporary);

    /// <summary>A summon spell needs no template: without one, its summons come at once.</summary>
    public static void CreateSummonSpell(SummonOrder order)
    {
        // Loads the template itself instead of using Spawn, because a missing one is normal here
        // and must not be logged as an error. Either way the same order is handed on.
        if (Template.Load(PathOf(order.SpellStringId)) is { } template)
            template.Create(order.Summoner.Position).GetOrAdd<SummonSpell>().InitSummon(order);
        else
            Spawner.Instance?.CreateSummon(order);
    }

    public static void CreateBoltSpell(SpellHit hit, BaseUnit target, float speed) => Spawn<Bolt>(hit)?.InitBolt(hit, target, speed);

    public static void CreateBulletSpell(SpellHit hit, Vector2 dir, float speed, float hitRadius) =>
        Spawn<Bullet>(hit)?.InitBullet(hit, dir, speed, hitRadius);

    public static void CreateBulletThornSpell(SpellHit hit, int number, float speed) =>
        Spawn<BulletThorn>(hit)?.InitBulletThorn(hit, number, speed);

    public static void CreateBulletWaveSpell(SpellHit hit, Vector2 dir, int count, float spacing, float speed) =>
        Spawn<BulletWave>(hit)?.InitBulletWave(hit, dir, count, spacing, speed);

    public static void CreateMissileSpell(SpellHit hit, int count, float speed, float missileRange, float missileDuration) =>
        Spawn<Missile>(hit)?.InitMissile(hit, count, speed, missileRange, missileDuration);

    /// <summary>
    /// Area effects start at the centre they are given, not at the caster, so they name the
    /// template and the point separately.
    /// </summary>
    public static void CreateDamageCircleSpell(SpellHit hit, Vector2 center, float attackRange) =>
        Spawn<DamageCircle>(hit.SpellStringId, center)?.InitDamageInCircle(hit, attackRange);

    public static void CreateMultiDamageCircleSpell(
        SpellHit hit, Vector2 center, float radius, float interval, float attackRange, float totalDuration, float shakeDuration) =>
        Spawn<MultiDamageCircle>(hit.SpellStringId, center)
            ?.InitMultiDamageInCircle(hit, radius, interval, attackRange, totalDuration, shakeDuration);

    /// <summary>
    /// Hands back the scene object, so that the caller can keep hold of the circle; the result is
    /// null when the template is missing.
    /// </summary>
    public static SceneObject? CreateDotDamageCircleSpell(
        SpellHit hit, Vector2 center, float dotInterval, float duration, float attackRange)
    {
        var circle = Spawn<DotDamageCircle>(hit.SpellStringId, center);
        circle?.InitDotDamageCircle(hit, dotInterval, duration, attackRange);
        return circle?.Object;
    }

    public static void CreateMultiDotDamageCircleSpell(
        SpellHit hit, Vector2 center, int count, float spawnRadius, float duration, float radius, float dotInterval) =>
        Spawn<MultiDotDamageCircle>(hit.SpellStringId, center)
            ?.InitMultiDotDamageCircle(hit, count, spawnRadius, duration, radius, dotInterval);

    public static void CreateWaveDotDamageCircleSpell(SpellHit hit, SpellWaveDotDamageCircleEntity row) =>
        Spawn<WaveDotDamageCircle>(hit)?.InitWaveDotDamageCircle(hit, row);

    /// <summary>
    /// The copy starts at a fixed offset from the target point, and the component is told the point
    /// itself as the place to fall to.
    /// </summary>
    public static void CreateFallDamageSpell(FallingStrike strike, Vector2 targetPos) =>
        Spawn<FallDamage>(strike.Hit.SpellStringId, targetPos + FallDamage.StartOffset)?.InitFallDamage(strike, targetPos);

    public static void CreateMultiFallDamageSpell(
        FallingStrike strike, Vector2 center, float radius, float duration, float fireInterval, int extraProjectiles) =>
        Spawn<MultiFallDamage>(strike.Hit.SpellStringId, center)
            ?.InitMultiFallDamage(strike, radius, duration, fireInterval, extraProjectiles);

    public static void CreateOrbitalDamageSpell(SpellHit hit, float duration, float distance, float speed, int number)
    {
        // At least one orb is made, even for 0 or a negative number, which also keeps the division
        // below valid.
        var count = Math.Max(1, number);
        // Orbs are spread evenly round the circle: four of them start at 0, 90, 180 and 270
        // degrees. Spawn is part of the loop's condition, so a missing template ends it after one
        // error instead of one for each orb.
        for (var i = 0; i < count && Spawn<OrbitalDamage>(hit) is { } orb; i++)
            orb.InitOrbitalDamage(hit, duration, distance, speed, phaseOffset: MathF.Tau / count * i);
    }

    private static string PathOf(string name) => $"Spells/{name}";

    /// <summary>
    /// Only for effects that begin at the caster, whose position is read at the moment of spawning.
    /// </summary>
    private static T? Spawn<T>(SpellHit hit) where T : Component, new() => Spawn<T>(hit.SpellStringId, hit.Caster.Position);

    private static T? Spawn<T>(string name, Vector2 position) where T : Component, new()
    {
        // GetOrAdd lets a template come with the component already set up, or leave it out and
        // have it added here.
        if (Template.Load(PathOf(name)) is { } template)
            return template.Create(position).GetOrAdd<T>();

        Log.Error($"[SpellManager] Spell prefab not found: Resources/{PathOf(name)}");
        return null;
    }
}
