/*
 * Follows the hero through lasting shapes, made by an ordinary cast, and temporary ones, made by
 * Proc. Each test starts from Shapes, which defines a Beast with an upkeep, a buff and an aura,
 * and a death knight whose kills raise skeletons. The checks then run time forward and look at
 * what ends with a shape: character, armor, aura and summons.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tests.Arena;

namespace Hollowmere.Tests;

/// <summary>Lasting and temporary shapes, and what comes and goes with them.</summary>
public class ShapeChangeTests
{
    /// <summary>
    /// Names the spell and its buff; the character it turns the hero into is called "Knight".
    /// </summary>
    private const string Knight = GameConstants.DEATH_KNIGHT_FORM_ID;

    [Fact]
    public void A_shape_is_paid_for_from_its_second_second_and_takes_its_buff_and_aura_away_with_it()
    {
        using var arena = Shapes();
        var foe = arena.Place(0.5f);
        arena.Cast("Beast");
        // Upkeep is 5 a second: nothing is taken by 1.7 seconds, then 5 each at 2 and 3 seconds
        // leave 2. At 4 seconds that is too little, so the shape ends, after four aura ticks of 1
        // damage.
        arena.Hero.mana = 12;

        arena.Run(1.7f);
        Assert.Equal(("Beast", 12, 7), (arena.Hero.character, arena.Hero.mana, arena.Hero.armor));
        arena.Run(1.5f);
        Assert.Equal(("Beast", 2), (arena.Hero.character, arena.Hero.mana));
        arena.Run(5);
        Assert.Equal(("Villager", 2, 0, 4), (arena.Hero.character, arena.Hero.mana, arena.Hero.armor, Lost(foe)));
    }

    [Fact]
    public void An_aura_awakened_past_any_sum_burns_its_hardest()
    {
        using var arena = Shapes();
        // Two of these overflow an int when added. A wrapped, negative sum would leave the foe
        // alive.
        var boundless = new Awakening { Id = AwakeningType.DamageUp, Value = int.MaxValue };
        arena.Save.spellBook.Add(new Spell(arena.IdOf("Aura"), 0) { awakenings = [boundless, boundless] });
        var foe = arena.Place(0.5f);

        Proc(arena, "Beast");
        arena.Run(1);

        Assert.True(foe.dead);
    }

    [Fact]
    public void One_temporary_shape_after_another_still_ends_in_the_heros_own()
    {
        using var arena = Shapes();

        Proc(arena, "Beast");
        // The second shape starts while the first still runs, so it must return to the Villager
        // and not to the Beast. It lasts 6 seconds from here.
        Proc(arena, Knight);
        arena.Run(5.8f);
        Assert.Equal("Knight", arena.Hero.character);
        arena.Run(0.2f);

        Assert.Equal(("Villager", false), (arena.Hero.character, arena.Hero.IsShapeChanged));
    }

    [Fact]
    public void A_hero_who_dies_in_a_shape_stays_down_and_its_aura_ends()
    {
        using var arena = Shapes();
        Proc(arena, "Beast");

        Kill(arena.Hero);
        arena.Run(1);
        Assert.Null(arena.Game.Find<DotDamageCircle>());
        // Runs past the 6 seconds at which the temporary shape would have ended; changing back
        // then must not replace the death pose.
        arena.Run(9);

        Assert.Equal("death", arena.Hero.animator.CurrentClip);
    }

    [Fact]
    public void Skeletons_outlast_a_temporary_shape_but_not_the_death_knight()
    {
        using var arena = Shapes();
        arena.Cast(Knight);
        // Eight kills raise only six skeletons, which is the limit.
        for (var i = 0; i < 8; i++)
            Kill(arena.Place(20), arena.Hero);

        Proc(arena, "Beast");
        Proc(arena, Knight);
        Assert.Equal(("Knight", 6), (arena.Hero.character, arena.Summons.Count));

        // An ordinary cast ends the lasting death knight shape, and the skeletons go with it; the
        // temporary shapes above left them standing.
        arena.Cast("Beast");
        Assert.Empty(arena.Summons);
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(9, 0)]
    public void The_death_knight_raises_what_it_has_lately_wounded(float secondsLater, int skeletons)
    {
        using var arena = Shapes();
        var victim = arena.Place(20);
        arena.Cast(Knight);

        Hit(victim, 1, arena.Hero);
        arena.Run(secondsLater);
        // The blow names no attacker, so the skeleton depends on the hero's earlier wound, which
        // still counts after 7 seconds but not after 9.
        Kill(victim);

        Assert.Equal(skeletons, arena.Summons.Count);
    }

    /// <summary>
    /// Casts without paying and marks the change as temporary, so it runs out by itself; arena.Cast
    /// makes a lasting one.
    /// </summary>
    private static void Proc(Arena arena, string spell) => SpellManager.Instance.UseSpell(
        arena.IdOf(spell), new SpellContext(arena.Hero, arena.Hero) { TemporaryShapeChange = true }, ignoreResources: true);

    private static Arena Shapes() => new Arena()
        .Character("Beast").Character("Knight").Character("Skeleton", "Health=10")
        .Row<SpellBuff>("StringId=Beast Armor=7")
        .Row<SpellBuff>($"StringId={Knight}")
        .Spell("Aura", SpellType.DotDamageCircle, "Radius=1 DotInterval=1 DotDamage=1")
        .Spell("Beast", SpellType.ShapeChange, "Shape=Beast ManaCost=5 Buff=Beast CompanionSpell=Aura")
        .Spell(Knight, SpellType.ShapeChange, $"Shape=Knight Buff={Knight}")
        .StartQuiet();
}
