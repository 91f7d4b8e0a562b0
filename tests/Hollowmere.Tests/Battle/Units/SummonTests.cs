/*
 * Covers summons on both sides: the hero's, paid for in essence and limited by supply, and a
 * monster's, which depend on their summoner. Summoner prepares a StoneGolem and the Call spell
 * that brings it. Tests of cost go through arena.Cast, while the others reach the spawner
 * directly, through Raise or a SummonOrder, and so skip payment and delay. The rest is movement
 * and the choice of targets, checked after running time forward.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tests.Arena;

namespace Hollowmere.Tests;

/// <summary>What summons cost, who makes room for whom, and how they keep to their summoner.</summary>
public class SummonTests
{
    [Fact]
    public void The_hero_pays_essence_waits_a_second_and_gets_some_back()
    {
        using var arena = Summoner();
        // Call lists a cost of 30 mana, yet the hero casts it with none: essence pays instead.
        arena.Hero.mana = 0;

        Assert.True(arena.Cast("Call"));
        Assert.Equal(50, arena.Hero.essence);
        arena.Run(0.9f);
        // Refused because the essence left, even with what has flowed back, is below the price of
        // 250.
        Assert.False(arena.Cast("Call"));
        Assert.Empty(arena.Summons);
        arena.Run(0.1f);

        var golem = Assert.Single(arena.Summons);
        golem.LandBasicHit(arena.Place(1), 1, default, default);
        Kill(golem);
        // 50 left after paying, 100 regained during the second, 7 for the golem's hit and 30 for
        // its death.
        Assert.Equal(50 + 100 + 7 + 30, arena.Hero.essence);
        arena.Run(20);
        Assert.Equal(GameConstants.SUMMON_ESSENCE_MAX, arena.Hero.essence);
    }

    /// <summary>
    /// Lower numbers matter more. Against a standing 0, 1, 2, 3 a new 1 displaces the 3, but
    /// another 3 does not displace its equal, and 4 or NoSlot displaces nothing.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 1, 2, 1 })]
    [InlineData(3, new[] { 0, 1, 2, 3 })]
    [InlineData(4, new[] { 0, 1, 2, 3 })]
    [InlineData(SpellContext.NoSlot, new[] { 0, 1, 2, 3 })]
    public void At_the_supply_cap_a_summon_displaces_only_the_least_important(int priority, int[] standing)
    {
        using var arena = Summoner();
        for (var slot = 0; slot < 4; slot++)
            Raise(arena, slot);

        // Asked before Raise changes the field; its answer must agree with what the spawner then
        // does.
        var fits = arena.Spawner.CanFitSummonBody(arena.Hero, 5, arena.Hero.supplyCap, priority);

        Assert.Equal(fits, Raise(arena, priority) is not null);
        Assert.Equal(standing, arena.Summons.Select(summon => summon.summonPriority));
    }

    [Fact]
    public void A_monsters_summons_replace_the_last_run_out_and_die_with_it()
    {
        using var arena = Summoner();
        var witch = arena.Place(20);
        var order = new SummonOrder(witch, "Call", "StoneGolem", SpawnNumber: 2, Duration: 2);
        var first = arena.Spawner.CreateSummon(order);
        var second = arena.Spawner.CreateSummon(order);
        // The second order for the same summoner kills the first pair, so the two batches never
        // stand together.
        Assert.All(first, summon => Assert.True(summon.dead));

        arena.Run(1.8f);
        Assert.Equal([witch, .. second], arena.Spawner.enemies.ToArray());
        arena.Run(0.2f);
        Assert.Single(arena.Spawner.enemies.ToArray());

        // A fresh batch is needed, since the last one ran out after its 2 seconds; this one must
        // die with the witch instead.
        arena.Spawner.CreateSummon(order);
        Kill(witch);
        Assert.Empty(arena.Spawner.enemies.ToArray());
    }

    [Fact]
    public void Summons_on_one_spot_part_and_a_stray_runs_home()
    {
        using var arena = Summoner();
        var (a, b, stray) = (Raise(arena)!, Raise(arena)!, Raise(arena)!);
        arena.Run(2);
        a.Position = b.Position = new Vector2(0, 2);
        stray.Position = new Vector2(-5, 0);
        // The foe lies further out than the stray, so obeying this target would lead it away; it
        // has to drop the target and turn back.
        stray.targetUnit = arena.Place(-7);

        arena.Run(1);

        Assert.True(Vector2.Distance(a.Position, b.Position) > 0.45f);
        Assert.True(stray.Position.X > -4.5f && stray.targetUnit is null);
    }

    [Fact]
    public void A_guard_draws_a_monster_off_the_hero_but_not_off_another_guard()
    {
        using var arena = Summoner();
        var (guard, other) = (Raise(arena)!, Raise(arena)!);
        var monster = arena.Place(20);
        monster.targetUnit = arena.Hero;

        Hit(monster, 1, guard);
        arena.Run(1);
        // By now the monster is fighting the first guard, and a hit from a second one must not
        // turn it again.
        Hit(monster, 1, other);

        Assert.Same(guard, monster.targetUnit);
    }

    /// <summary>
    /// Returns null when the spawner makes nothing. An order for one body keeps SingleOrDefault
    /// from throwing on several.
    /// </summary>
    private static Summon? Raise(Arena arena, int priority = 0) =>
        arena.Spawner.CreateSummon(new SummonOrder(arena.Hero, "Call", "StoneGolem", 1, Priority: priority)).SingleOrDefault();

    private static Arena Summoner() => new Arena()
        .Character("StoneGolem")
        .Row<SummonData>("StringId=StoneGolem Health=50 MoveSpeed=12 SupplyCost=5 "
            + "EssenceCost=250 EssenceRefundPerHit=7 EssenceRefundOnDeath=30")
        .Spell("Call", SpellType.Summon, "Summon=StoneGolem Duration=10", "Mana=30")
        .StartQuiet();
}
