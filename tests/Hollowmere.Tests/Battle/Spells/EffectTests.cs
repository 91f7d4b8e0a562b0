/*
 * Places foes at measured spots, casts one spell and counts the health each foe lost, so reach,
 * timing and targeting can be read from plain numbers. Each spell is put together from table
 * cells, JSON fields and sometimes a mover, all handed to Arena before the battle starts. Later
 * tests add elements, ailments, homing, healing and what becomes of an effect when its caster
 * dies.
 */
using Hollowmere.Battle;
using Hollowmere.Data;
using static Hollowmere.Tests.Arena;

namespace Hollowmere.Tests;

/// <summary>Whom each kind of effect hits, and how often. A damage of 1 never varies, so lost health counts hits.</summary>
public class EffectTests
{
    /// <summary>
    /// These fields stand in for prefab assets. An empty object is enough where the effect just
    /// needs something to create.
    /// </summary>
    private const string Bullets = """{ "bulletPrefab": { "Bullet": {} } }""";
    private const string Missiles = """{ "particle": {} }""";
    private const string Circles = """{ "circlePrefab": {} }""";
    private const string Zones = """{ "wavePrefab": {} }""";
    /// <summary>
    /// The name lets a test find the particle in the scene and measure its extent.
    /// </summary>
    private const string Marked = """{ "particle": { "name": "Mark" } }""";

    // The foes stand at 2 (the target) and 3 to the right of the hero, at 2 to its left, and at 1 above the target.
    [Theory]
    [InlineData(SpellType.SingleDamage, "Damage=1", "{}", "1 0 0 0")]
    [InlineData(SpellType.Bolt, "Damage=1 Speed=4", "{}", "1 0 0 0")]
    [InlineData(SpellType.Bolt, "Damage=1 Speed=47", "{}", "1 0 0 0")]
    [InlineData(SpellType.Bullet, "Damage=1 Speed=4 HitRadius=0.5", "{}", "1 1 0 0")]
    [InlineData(SpellType.Bullet, "Damage=1 Speed=4 HitRadius=0.3", """{ "armingDistance": 2.5 }""", "0 1 0 0")]
    [InlineData(SpellType.BulletThorn, "Damage=1 Speed=4 ThornNumber=4", Bullets, "1 1 1 0")]
    [InlineData(SpellType.BulletThorn, "Damage=1 Speed=4", Bullets, "1 1 0 0")]
    [InlineData(SpellType.BulletWave, "Damage=1 Speed=4 WaveObjectCount=3 ObjectSpacing=1", Bullets, "1 1 0 1")]
    [InlineData(SpellType.DamageCircle, "Damage=1 AttackRange=2 Center=Caster", "{}", "1 0 1 0")]
    [InlineData(SpellType.DamageCircle, "Damage=1 AttackRange=1 Center=Target", "{}", "1 1 0 1")]
    [InlineData(SpellType.DotDamageCircle, "DotDamage=1 Radius=2 Duration=2.5 DotInterval=1", "{}", "3 0 3 0")]
    [InlineData(SpellType.DotDamageCircle, "DotDamage=1 Radius=2 Duration=2.1 DotInterval=0.7", "{}", "3 0 3 0")]
    [InlineData(SpellType.MultiDamageCircle, "Damage=1 Radius=0.1 AttackRange=2.5 Duration=2 DamageInterval=0.5", "{}", "4 0 4 4")]
    [InlineData(SpellType.MultiDotDamageCircle, "DotDamage=1 CircleCount=2 Radius=0.5 Duration=2 DotInterval=1", Circles, "4 0 0 0")]
    [InlineData(SpellType.WaveDotDamageCircle, "DotDamage=1 ObjectSpeed=1 Radius=0.5 Duration=3.5 DotInterval=1", Zones, "1 1 0 0")]
    [InlineData(SpellType.OrbitalDamage, "Damage=1 Distance=2 Duration=1 Number=2", "{}", "4 0 4 0")]
    [InlineData(SpellType.FallDamage, "Damage=1 Range=1", "{}", "1 1 0 1")]
    [InlineData(SpellType.MultiFallDamage, "Damage=1 Range=0.5 Duration=2.5 FireInterval=1", """{ "fireball": {} }""", "2 0 0 0")]
    [InlineData(SpellType.MultiFallDamage, "Damage=1 Range=0.5 Duration=3 FireInterval=0.01", """{ "fireball": {} }""", "60 0 0 0")]
    public void An_effect_hits_its_victims_and_leaves_nothing_behind(SpellType type, string cells, string fields, string hits)
    {
        // Distances are inclusive: a circle of 2 around the caster takes the foes at 2 and -2 but
        // not the one at (2, 1), which is 2.24 away. Ticks start at once and exclude the end, so
        // 2.1 seconds at 0.7 give 3 hits, at 0, 0.7 and 1.4. A FireInterval of 0.01 would fit 300
        // times into 3 seconds, but the hits stop at 60.
        using var arena = new Arena().Spell("Spell", type, cells, fields: fields).StartQuiet();
        Enemy[] foes = [arena.Place(2), arena.Place(3), arena.Place(-2), arena.Place(2, 1)];

        Assert.True(arena.Cast("Spell", foes[0]));
        // Longer than the longest Duration in the rows, so an effect still found afterwards has
        // failed to clean up.
        arena.Run(8);

        Assert.Equal(hits, string.Join(' ', foes.Select(Lost)));
        Assert.Null(Scene.Current.Find("Spell"));
    }

    [Theory]
    [InlineData(SpellType.SingleDamage, "Element=Fire", "{}", 1000, 0)]
    [InlineData(SpellType.Bullet, "ElementType=Fire Speed=4 HitRadius=0.5", "{}", 1000, 1000)]
    [InlineData(SpellType.BulletWave, "DamageType=Fire Speed=4", Bullets, 500, 500)]
    [InlineData(SpellType.DamageCircle, "Element=Fire AttackRange=3", "{}", 1000, 500)]
    public void An_element_is_weighed_against_the_target_each_victim_or_nobody(
        SpellType type, string cells, string fields, int first, int second)
    {
        using var arena = new Arena().Spell("Spell", type, $"Damage=1000 {cells}", fields: fields).StartQuiet();
        var (target, behind) = (arena.Place(1), arena.Place(2));
        // The hero's fire of 200 doubles the 500 that a resistance of 100 leaves of 1000, unless
        // the foe's own 200 cancels it. The foe behind therefore takes 1000 when the element was
        // weighed against the target, and 500 when it was weighed against each victim. The wave
        // weighs nobody and deals 500 to both.
        arena.Hero.elementFire = behind.elementFire = 200;
        target.magicResist = behind.magicResist = 100;

        arena.Cast("Spell", target);
        arena.Run(1);

        // Damage above 1 varies a little, hence the tenth either way.
        Assert.InRange(Lost(target), first * 0.9, first * 1.1);
        Assert.InRange(Lost(behind), second * 0.9, second * 1.1);
    }

    [Fact]
    public void A_pass_goes_on_past_a_death_and_carries_its_ailment_and_drain_to_each_victim()
    {
        using var arena = new Arena()
            .Row<StatusEffectData>("StringId=Chill Effect=Freeze MinDuration=1 MaxDuration=2")
            .Row<OnDamageDealtEffectData>("StringId=Sip Type=ManaDrain Amount=0.5")
            .Spell("Nova", SpellType.DamageCircle,
                "Damage=1 AttackRange=2 StatusEffect=Chill OnDamageDealtEffect=Sip OnDamageDealtEffectChance=100")
            .StartQuiet();
        // All three share one spot, and the first is left with 1 health so that it dies in the
        // middle of the pass. A loop that stopped or lost its place there would spare the others.
        Enemy[] foes = [arena.Place(1), arena.Place(1), arena.Place(1)];
        arena.Awaken("Nova", AwakeningType.StatusEffectChanceUp, 100);
        (foes[0].health, foes[2].mana, arena.Hero.mana) = (1, 0, 0);

        arena.Cast("Nova");

        Assert.Equal([(true, false), (false, true), (false, true)], foes.Select(foe => (foe.dead, foe.IsFrozen)));
        // Half of 1 damage still drains a whole point, leaving foes[1] at 99. The hero gains 2 and
        // not 3, since one of the victims holds no mana.
        Assert.Equal((2, 99), (arena.Hero.mana, foes[1].mana));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(190)]
    public void Missiles_find_another_target_and_hit_at_any_speed(float speed)
    {
        var cells = $"Damage=1 ProjectileCount=3 ProjectileSpeed={speed} MissileRange=9 MissileDuration=4";
        using var arena = new Arena().Spell("Volley", SpellType.Missile, cells, fields: Missiles).StartQuiet();
        var first = arena.Place(-4);

        arena.Cast("Volley", first);
        // Placed after the launch, so the missiles can find it only by searching again once their
        // first target is dead. It is 8 away from the first, within MissileRange=9. At speed 190 a
        // missile covers a long stretch in one step and must still not jump over it.
        var second = arena.Place(4);
        Kill(first);
        arena.Run(4);

        Assert.Equal(3, Lost(second));
    }

    [Theory]
    [InlineData(SpellType.DamageCircle, "AttackRange=1", Marked)]
    [InlineData(SpellType.DotDamageCircle, "Radius=1 Duration=9 DotInterval=1", Marked)]
    [InlineData(SpellType.FallDamage, "Range=1", """{ "impactParticle": { "name": "Mark" } }""")]
    [InlineData(SpellType.MultiDamageCircle, "Radius=4 AttackRange=1.5 Duration=9 DamageInterval=1", Marked)]
    public void An_area_is_drawn_at_the_radius_that_it_hits(SpellType type, string cells, string fields)
    {
        using var arena = new Arena().Spell("Spell", type, cells, fields: fields).StartQuiet();
        // An awakening of 5 adds 0.5, turning a radius of 1 into 1.5.
        arena.Awaken("Spell", AwakeningType.SpellRadiusUp, 5);

        arena.Cast("Spell", arena.Place(1));
        arena.Run(1);

        // MultiDamageCircle hits at AttackRange, so its particle must measure 1.5 and not follow
        // the much larger Radius=4.
        Assert.Equal(1.5f, Scene.Current.Find("Mark")?.Extent);
    }

    [Theory]
    [InlineData(nameof(CasterFollow), -9, -9, 2, 2)]
    [InlineData(nameof(TargetWander), 2, 2, 2, 2)]
    [InlineData(nameof(RandomWander), -2, 2, 2, 2)]
    [InlineData(nameof(BlackHolePull), 0, 0, 0.099f, 0.101f)]
    public void A_mover_carries_its_circle_or_its_victims(string mover, float circleMin, float circleMax, float foeMin, float foeMax)
    {
        using var arena = new Arena()
            .Spell("Storm", SpellType.DotDamageCircle, "Duration=9 DotInterval=1", mover: mover)
            .StartQuiet();
        var foe = arena.Place(2);

        arena.Cast("Storm");
        // The hero leaves after the cast, which tells a circle that follows its caster, ending at
        // -9, from one that stays or seeks the foe at 2.
        arena.Hero.Position = new Vector2(-9, 0);
        // Short of Duration=9, so the circle is still there to be found.
        arena.Run(5);

        var circle = arena.Game.Find<DotDamageCircle>()!.Position;
        Assert.InRange(circle.X, circleMin, circleMax);
        Assert.InRange(foe.Position.X, foeMin, foeMax);
        // The range for RandomWander includes 0, so this is what proves that it moved. The black
        // hole alone stays put and draws the foe in to about 0.1.
        Assert.Equal(mover == nameof(BlackHolePull), circle == Vector2.Zero);
    }

    [Fact]
    public void A_heal_finds_the_worst_hurt_and_the_position_forms_reach_friends_in_range()
    {
        using var arena = new Arena()
            .Spell("Mend", SpellType.Heal, "HealAmount=10 Range=2")
            .Spell("Rally", SpellType.Buff, "Duration=5 Range=2")
            .StartQuiet();
        Enemy[] pack = [arena.Place(5), arena.Place(6), arena.Place(9)];
        (pack[0].health, pack[1].health, pack[2].health) = (50, 40, 30);
        // Without a target and aimed at a position, the spell reaches friends around the caster
        // instead of choosing one.
        var around = new SpellContext(pack[0], null) { TargetType = TargetingType.Position };

        // Picks the foe with 30 health although it stands 4 away, beyond Range=2. The position
        // form below then heals the two within range, so each of the three gains 10 exactly once.
        arena.Cast("Mend", caster: pack[0]);
        SpellManager.Instance.UseSpell(arena.IdOf("Mend"), around, ignoreResources: true);
        SpellManager.Instance.UseSpell(arena.IdOf("Rally"), around);

        Assert.Equal([(60, 1), (50, 1), (40, 0)], pack.Select(enemy => (enemy.health, enemy.onBuff.Count)));
    }

    [Fact]
    public void Orbs_go_out_with_their_caster_and_do_not_circle_its_corpse()
    {
        using var arena = new Arena().Spell("Orbs", SpellType.OrbitalDamage, "Damage=1 Distance=2 Duration=9").StartQuiet();
        // At -2 with a Distance of 2 the orbit passes through the hero at the origin, who is hit
        // once before the caster dies.
        var caster = arena.Place(-2);
        arena.Cast("Orbs", caster: caster);
        arena.Run(0.1f);

        Kill(caster);
        arena.Run(1);

        Assert.Equal(1, Lost(arena.Hero));
        // Nine seconds were due, so the orbs ended because of the death and not by running out.
        Assert.Null(arena.Game.Find<OrbitalDamage>());
    }

    [Fact]
    public void A_blink_shakes_off_pursuers()
    {
        using var arena = new Arena().Row<SpellData>("Id=1 StringId=Blink Type=Instant").StartQuiet();
        var foe = arena.Hero.targetUnit = arena.Place(1);

        SpellManager.Instance.UseSpell(1, new SpellContext(foe, foe));

        Assert.Null(arena.Hero.targetUnit);
        // UnitX is where the foe stood. The lower bound shows that it moved at all, the upper that
        // it landed within its own tracking range.
        Assert.InRange(Vector2.Distance(foe.Position, Vector2.UnitX), 0.001f, foe.trackingRange);
    }
}
