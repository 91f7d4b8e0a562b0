/*
 * Tests what hero and monsters share: choosing targets, swing timing, projectiles, ailments, buffs
 * that answer hits, death, monster spell phases, stat scaling and damage numbers. Each test opens
 * an Arena, usually with a few extra table rows, places units and advances the battle by Run or by
 * single frames. Results are mostly read through Lost, the health a unit is missing, so damage is
 * kept small and fixed. Several checks sit just before and just after a moment, because the exact
 * timing is the rule under test.
 */
using Hollowmere.Battle;
using Hollowmere.Data;
using static Hollowmere.Tests.Arena;

namespace Hollowmere.Tests;

/// <summary>How any unit finds a foe, fights, suffers and dies.</summary>
public class UnitTests
{
    /// <summary>
    /// Equal minimum and maximum attack make each blow 7, and an attack speed of 12 makes one swing
    /// a second.
    /// </summary>
    private const string Brawler = "Health=100 AttackMin=7 AttackMax=7 AttackSpeed=12 MoveSpeed=12";

    /// <summary>
    /// At 60 frames a second a swing takes 60 frames and lands on the 21st; half speed doubles both
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData(0, 21, 60)]
    [InlineData(0.5f, 42, 120)]
    public void A_blow_lands_a_third_into_its_swing_and_freeze_slows_both(float freeze, int landsAt, int everyFrames)
    {
        using var arena = new Arena().Character("Brawler", Brawler).StartQuiet();
        var brawler = arena.Place(0.5f, 0, "Brawler");
        // The 999 seconds outlast the 600 frames below, so the slowing stays constant; the first
        // row applies a freeze of no strength.
        brawler.ApplyStatusEffect(StatusEffectType.Freeze, 999, freeze, 0, null, null);
        brawler.targetUnit = arena.Hero;
        brawler.StartAction();
        var blows = new List<int>();

        for (var sinceFirstSwing = 0; sinceFirstSwing < 600; sinceFirstSwing++)
        {
            var health = arena.Hero.health;
            arena.Game.Step();
            if (arena.Hero.health < health)
                blows.Add(sinceFirstSwing);
        }

        Assert.NotEmpty(blows);
        // The remainder is the frame within the swing, so drift in later swings would show as well
        // as a wrong first one.
        Assert.All(blows, frame => Assert.Equal(landsAt, frame % everyFrames));
        Assert.Equal(7 * blows.Count, Lost(arena.Hero));
    }

    /// <summary>
    /// The first foe stands at a squared distance of 4. Being nearer by 0.05 is not enough to
    /// switch, 0.1 is; this margin keeps a unit from wavering between two foes.
    /// </summary>
    [Theory]
    [InlineData(3.95f, false)]
    [InlineData(3.9f, true)]
    public void A_unit_changes_its_target_only_for_one_clearly_nearer(float squaredDistance, bool switches)
    {
        using var arena = new Arena().StartQuiet();
        var first = arena.Place(2);
        arena.Run(0.5f);
        var second = arena.Place(0, MathF.Sqrt(squaredDistance));

        arena.Run(0.5f);

        Assert.Same(switches ? second : first, arena.Hero.targetUnit);
    }

    [Fact]
    public void An_arrow_too_fast_to_stop_on_its_target_still_hits()
    {
        using var arena = new Arena().StartQuiet();
        var target = arena.Place(3.1f);
        // At 120 a second the arrow moves 2 units a frame, to 2 and then 4, and so never stops
        // near 3.1. Passing the target has to count as a hit.
        new SceneObject().Add(new UnitProjectile { speed = 120 }).Init(arena.Hero, target, 9);

        arena.Run(0.1f);

        Assert.Equal(9, Lost(target));
    }

    [Fact]
    public void Poison_ticks_on_time_however_often_it_is_renewed_and_tints_its_victim()
    {
        using var arena = new Arena().StartQuiet();
        var victim = arena.Unleash("Dummy", 20);
        var figure = victim.prefab.GetInChildren<SpriteRenderer>()!;
        victim.ApplyStatusEffect(StatusEffectType.Poison, 1, 0.005f, 0.5f, arena.Hero, null);
        victim.ApplyStatusEffect(StatusEffectType.Freeze, 0.6f, 0.3f, 0, null, null);
        // The two freezes merge: the stronger 0.6 sets the slow factor to 0.4, and the longer 0.6
        // seconds keeps the victim frozen at the check half a second in.
        victim.ApplyStatusEffect(StatusEffectType.Freeze, 0.2f, 0.6f, 0, null, null);
        Assert.Equal(0.4f, victim.GetFreezeSlowFactor(), 0.001f);
        Assert.Equal(new Color(0.4875f, 0.85f, 0.75f).Packed, figure.color.Packed);

        arena.Run(0.4f);
        Assert.Equal(0, Lost(victim));
        // Renewed just before the first tick with a weaker dose. The tick still comes at 0.5
        // seconds and at full strength, 50 and not 10, so renewal neither restarts the clock nor
        // dilutes the poison.
        victim.ApplyStatusEffect(StatusEffectType.Poison, 0.6f, 0.001f, 0.5f, null, null);
        arena.Run(0.1f);
        Assert.Equal((50, true), (Lost(victim), victim.IsFrozen));
        Assert.All(["Poison", "Freeze"], visual => Assert.NotNull(victim.Object.Find(visual)));

        arena.Run(2);
        Assert.Equal((100, Color.White), (Lost(victim), figure.color));
        Assert.All(["Poison", "Freeze"], visual => Assert.Null(victim.Object.Find(visual)));
    }

    /// <summary>
    /// With 4 mana, the shield stops 4 of 7 and lets 3 through. A quarter off 7 leaves 5.25, so 5.
    /// Reflect returns half rounded down, 4 of 9 and nothing of 1, and the hero still takes the
    /// whole hit.
    /// </summary>
    [Theory]
    [InlineData("NullifyDamage", 5, 8, 3, 4, 0)]
    [InlineData("ManaShield", 10, 7, 3, 0, 0)]
    [InlineData("DamageReductionPercent", 0.25f, 7, 5, 4, 0)]
    [InlineData("Reflect", 0.5f, 9, 9, 4, 4)]
    [InlineData("Reflect", 0.5f, 1, 1, 4, 0)]
    public void A_buff_answers_a_hit(string type, float amount, int damage, int taken, int manaLeft, int reflected)
    {
        using var arena = Warded(new Arena(), "Ward", type, amount).StartQuiet();
        var attacker = arena.Place(1);
        arena.Cast("Ward");
        // Set after the cast, so the amount left can be compared exactly.
        arena.Hero.mana = 4;

        Hit(arena.Hero, damage, attacker);

        Assert.Equal((taken, manaLeft, reflected), (Lost(arena.Hero), arena.Hero.mana, Lost(attacker)));
    }

    [Fact]
    public void Damage_is_cancelled_before_a_shield_spends_mana_on_it()
    {
        using var arena = Warded(Warded(new Arena(), "Shield", "ManaShield", 10), "Block", "NullifyDamage", 5).StartQuiet();
        arena.Cast("Shield");
        arena.Cast("Block");

        Hit(arena.Hero, 8);

        // Block cancels 5 of the 8 first and the shield pays 3 mana for the rest, 60 to 57,
        // although Shield was cast first. The other way round it would pay 8.
        Assert.Equal((0, 57), (Lost(arena.Hero), arena.Hero.mana));
    }

    [Fact]
    public void A_buff_puts_ailments_on_basic_hits_and_restores_on_kills()
    {
        using var arena = new Arena()
            .Row<StatusEffectData>("StringId=Daze Effect=Stun MinDuration=1")
            .Row<OnKillEffectData>("StringId=Feast Type=RestoreHealthAndManaPercent Amount=0.01")
            .Spell("Fury", SpellType.Buff, "Duration=9 OnAttackStatusEffect=Daze OnAttackStatusEffectChance=100 "
                + "OnKillEffect=Feast OnKillEffectChance=100")
            .StartQuiet();
        var victim = arena.Place(1);
        arena.Cast("Fury");
        (arena.Hero.health, arena.Hero.mana) = (10, 10);

        arena.Hero.LandBasicHit(victim, 1, default, default);
        Assert.True(victim.IsStunned);
        arena.Hero.LandBasicHit(victim, DummyHealth, default, default);

        // One percent of 120 is 1.2 and of 60 is 0.6; either way the gain is 1.
        Assert.Equal((11, 11), (arena.Hero.health, arena.Hero.mana));
    }

    [Fact]
    public void A_monster_dies_once_is_pushed_back_and_leaves_after_two_seconds()
    {
        using var arena = new Arena().StartQuiet();
        var victim = arena.Place(1);
        var deadInHandler = new List<bool>();
        victim.OnDeath += () => deadInHandler.Add(victim.dead);

        Kill(victim);
        // A hit on the dead body must not raise OnDeath again, which the single entry in
        // deadInHandler confirms.
        Hit(victim, 1);
        arena.Run(1.9f);

        // OnDeath handlers run before the dead flag is set. The body leaves the enemy list but
        // stays in the scene, moved from 1 to 0.7, until 2 seconds have passed.
        Assert.Equal([false], deadInHandler);
        Assert.Empty(arena.Spawner.enemies.ToArray());
        Assert.Equal((0.7f, "death", true), (victim.Position.X, victim.animator.CurrentClip, victim.Exists()));
        arena.Run(0.1f);
        Assert.False(victim.Exists());
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(50, 1)]
    [InlineData(30, 2)]
    public void A_monster_gains_spells_as_it_is_hurt(int health, int spellsCast)
    {
        // Cooldowns of 60 seconds allow one cast each within the 5 seconds, so the hero's loss is
        // the number of phases reached: one at half health, both at 30.
        using var arena = new Arena()
            .Spell("Second", SpellType.SingleDamage, "Damage=1", "Cooldown=60")
            .Spell("Third", SpellType.SingleDamage, "Damage=1", "Cooldown=60")
            .Character("Witch", "Health=100 SpellPhase2=Second SpellPhase3=Third")
            .StartQuiet();
        arena.Unleash("Witch", 1).health = health;

        arena.Run(5);

        Assert.Equal(spellsCast, Lost(arena.Hero));
    }

    [Fact]
    public void Scaled_stats_round_halves_to_even_and_a_unit_without_mana_shows_an_empty_bar()
    {
        using var arena = new Arena().Character("Imp", "Health=3 AttackMax=5 AttackType=BowAttack").StartQuiet();

        var imp = arena.Spawner.CreateEnemy("Imp", Vector2.One, statMultiplier: 1.5f)!;
        Hit(imp, 1);

        // 3 * 1.5 = 4.5 becomes 4 and 5 * 1.5 = 7.5 becomes 8. After the hit health is 3 of 4, and
        // the mana bar must show 0 where 0 / 0 would give NaN.
        Assert.Equal((4, 8, 4, 5), (imp.startHealth, imp.attackMax, imp.attackRange, imp.trackingRange));
        Assert.Equal((0.75f, 0), (imp.statusBars.healthBar.slider.value, imp.statusBars.manaBar.slider.value));
    }

    [Fact]
    public void A_damage_number_punches_rises_and_fades_and_comes_back_as_new()
    {
        using var arena = new Arena().StartQuiet();
        var victim = arena.Place(1);
        Hit(victim, 12);
        var number = arena.Game.Find<DamageText>()!.Object.Get<WorldText>()!;
        var (size, height) = (number.fontSize, number.Position.Y);

        arena.Run(0.4f);
        Assert.True(number.fontSize < size && number.Position.Y > height && number.color.A < 0.5f);
        arena.Run(0.1f);
        Assert.False(number.IsEnabled);

        Hit(victim, 34);
        // Still the same object, switched on again by the second hit. Its size and opacity must be
        // restored, or the new number would start small and faded.
        Assert.Equal((true, "34", size, 1), (number.IsEnabled, number.text, number.fontSize, number.color.A));
    }

    /// <summary>
    /// One name links the effect row to its buff, and a chance of 100 makes it certain. It returns
    /// the arena unstarted, so calls can be nested before StartQuiet.
    /// </summary>
    private static Arena Warded(Arena arena, string name, string type, float amount) => arena
        .Row<OnHitEffectData>($"StringId={name} Type={type} Amount={amount}")
        .Spell(name, SpellType.Buff, $"Duration=9 OnHitEffect={name} OnHitEffectChance=100");
}
