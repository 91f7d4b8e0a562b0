/*
 * Checks the hero in a running Arena: derived stats, visible equipment, automatic casting from the
 * memorized slots, and enchants that cast spells. Tables are added first, StartQuiet then starts
 * the battle, and Run advances its time. Most spell tests use Zap, which deals 1 damage, so the
 * health a unit has lost is also the number of casts that hit it. Zapping, Enchanted and Wield
 * build the shared setups.
 */
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tests.Arena;

namespace Hollowmere.Tests;

/// <summary>The hero's stats, looks, casting loops and enchants.</summary>
public class PlayerTests
{
    private const int Weapon = 2;

    [Fact]
    public void Stats_come_from_level_equipment_enchants_and_buffs()
    {
        using var arena = new Arena()
            .Row<ItemData>($"Id={Weapon} StringId=Bow Type=Bow Attack=25 MaxHealth=50")
            .Row<EnchantData>("Part=Bow Spell=Vigour Enchant=AddStatMaxHealth EnchantValue=1")
            .Spell("Vigour", SpellType.Buff, "Duration=8 Armor=10 MaxHealth=100")
            .StartQuiet(save => save.Level = 7);
        var hero = arena.Hero;
        // Level 7 gives 7 * 120 health and 7 * 60 mana; the other tests rely on the same 120 and
        // 60 at level 1.
        Assert.Equal((840, 420, 0.7f), (hero.startHealth, hero.startMana, hero.attackRange));

        Wield(arena, arena.Save, "Vigour", enchantLevel: 3);
        hero.ResetStat(fillIncreasedMaxResource: true);
        // Health is 840 from the level, 50 from the bow and 4 from the enchant of value 1 at level
        // 3. The bow also lengthens the range from 0.7 to 4.
        Assert.Equal((894, 10, 35, 4), (hero.health, hero.attackMin, hero.attackMax, hero.attackRange));

        // The awakening adds 2 seconds to the buff's 8, so it must still hold at 9.9 and be gone
        // at 10. Health above the old maximum is cut back to 894 when it ends.
        arena.Awaken("Vigour", AwakeningType.BuffDurationUp, 2);
        arena.Cast("Vigour");
        hero.Refill();
        arena.Run(9.9f);
        Assert.Equal((994, 10), (hero.health, hero.armor));
        arena.Run(0.1f);
        Assert.Equal((894, 0), (hero.health, hero.armor));
    }

    [Fact]
    public void Equipment_shows_at_once_and_follows_the_swing()
    {
        using var arena = new Arena()
            .Row<ItemData>($"Id={Weapon} StringId=Axe Type=Axe MaxStack=1 CustomizationIndex=3")
            .StartQuiet();
        var weapon = arena.Hero.playerCustomizationManager!.weaponImage;
        Assert.Null(weapon.sprite);

        arena.Game.Give("Axe");
        ItemManager.Instance.EquipItem(arena.Save.inventory[^1]);
        // Taken before the trigger, as the weapon image moves with the attack animation.
        var atRest = weapon.Object.LocalPosition;
        arena.Hero.animator.SetTrigger("Attack");
        arena.Run(0.1f);

        Assert.Equal("weapon3", weapon.sprite?.Name);
        Assert.NotEqual(atRest, weapon.Object.LocalPosition);
    }

    [Fact]
    public void A_level_up_refills_the_hero_and_says_so()
    {
        using var arena = new Arena().Row<ExpData>("Level=1 RequiredExp=10").StartQuiet();
        arena.Hero.health = 1;
        // The caption is expected in English even under the Japanese locale.
        arena.Game.App.Localizer.Locale = Locale.All.First(locale => locale.Code == "ja");

        GameManager.Instance.AddExp(10);

        Assert.Equal((240, 120), (arena.Hero.health, arena.Hero.mana));
        var caption = arena.Game.Find<DamageText>();
        Assert.True(caption?.calmMotion);
        Assert.Equal("Level Up!", caption?.Object.Get<WorldText>()?.text);
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 2)]
    public void Attack_spells_go_round_or_are_cast_once_at_each_target(bool looping, int casts)
    {
        // Slots 0 and 3 leave a gap, so casting has to pass over the empty slots between them.
        using var arena = Zapping().Spell("Zap2", SpellType.SingleDamage, "Damage=1").StartQuiet(save =>
        {
            DataManager.Instance.LoopAttackSpells = looping;
            (save.memorizedSpells.Attack[0], save.memorizedSpells.Attack[3]) = (1, 2);
        });
        var (first, second) = (arena.Place(1), arena.Place(2));

        arena.Run(6.1f);
        // Looping gives about one cast a second; otherwise each of the two spells is cast once.
        // The count is read before Kill adds its own damage.
        Assert.Equal(casts, Lost(first));
        Kill(first);
        arena.Run(6);
        // The same count again shows that a new target starts the round of single casts afresh.
        Assert.Equal(casts, Lost(second));
    }

    /// <summary>
    /// Against maxima of 120 and 60, HP slot 1 fires strictly below 60% (72 does not, 71 does),
    /// while MP slot 0 fires from 80% upwards (48 does, 47 does not).
    /// </summary>
    [Theory]
    [InlineData(MemorizeType.HP, 1, 72, 60, false)]
    [InlineData(MemorizeType.HP, 1, 71, 60, true)]
    [InlineData(MemorizeType.MP, 0, 120, 48, true)]
    [InlineData(MemorizeType.MP, 0, 120, 47, false)]
    public void Health_and_mana_slots_fire_at_their_thresholds_and_never_at_the_hero(
        MemorizeType group, int slot, int health, int mana, bool fires)
    {
        using var arena = Zapping().StartQuiet();
        (arena.Hero.health, arena.Hero.mana) = (health, mana);
        arena.Save.memorizedSpells.SlotsOf(group)[slot] = arena.IdOf("Zap");

        // Three seconds without a foe give the slot a chance to misfire at the hero, which the
        // health check would reveal.
        arena.Run(3);
        var foe = arena.Place(1);
        arena.Run(3);

        Assert.Equal(health, arena.Hero.health);
        Assert.Equal(fires, Lost(foe) > 0);
    }

    [Theory]
    [InlineData(MemorizeType.HP)]
    [InlineData(MemorizeType.MP)]
    public void A_restored_loadout_with_more_slots_than_thresholds_casts_from_the_known_ones(MemorizeType group)
    {
        using var arena = Zapping().StartQuiet();
        (arena.Hero.health, arena.Hero.mana) = (10, 120);
        var slots = arena.Save.memorizedSpells.SlotsOf(group);
        // The spells go in behind the existing slots, where no threshold exists. They must be
        // ignored without an error and without blocking slot 0, which is filled later.
        slots.AddRange([arena.IdOf("Zap"), arena.IdOf("Zap")]);

        arena.Run(3);
        var foe = arena.Place(1);
        arena.Run(3);

        Assert.Equal(0, Lost(foe));
        slots[0] = arena.IdOf("Zap");
        arena.Run(3);
        Assert.True(Lost(foe) > 0);
    }

    [Fact]
    public void An_on_hit_proc_waits_for_a_foe_and_fires_at_most_every_third_of_a_second()
    {
        using var arena = Enchanted(Zapping(), "OnHitCast");

        // Without a target the hit casts nothing, and it does not start the waiting time either:
        // the next hit fires at once.
        Hit(arena.Hero, 1);
        Assert.Equal(1, Lost(arena.Hero));

        var foe = arena.Hero.targetUnit = arena.Place(1);
        Hit(arena.Hero, 1);
        // This hit comes in the same instant as the last and casts nothing; after 0.3 seconds the
        // proc is ready again.
        Hit(arena.Hero, 1);
        Assert.Equal(1, Lost(foe));
        arena.Run(0.3f);
        Hit(arena.Hero, 1);
        Assert.Equal(2, Lost(foe));
    }

    [Fact]
    public void A_killing_blow_is_not_heard_as_a_hit_and_fires_no_on_hit_proc()
    {
        using var arena = Enchanted(Zapping(), "OnHitCast");
        var foe = arena.Hero.targetUnit = arena.Place(1);

        Hit(arena.Hero, 1);
        // Lets the proc's waiting time pass, so that the missing second cast can only be due to
        // the hero's death.
        arena.Run(0.3f);
        Kill(arena.Hero);

        Assert.Equal((1, 1), (arena.Game.Sounds["Effects/PlayerHit"], Lost(foe)));
        Assert.Equal(["BattleDefeat"], arena.Endings);
    }

    [Fact]
    public void A_repeat_cast_is_free_and_does_not_repeat_itself()
    {
        using var arena = Enchanted(Zapping("Mana=10"), "RepeatCast");
        var foe = arena.Place(1);

        arena.Cast("Zap", foe);

        // Two hits for one payment of 10 out of 60 mana. A repeat that could repeat itself would
        // deal more than 2.
        Assert.Equal((2, 50), (Lost(foe), arena.Hero.mana));
    }

    [Fact]
    public void Only_the_heros_casts_advance_its_quests_procs_included()
    {
        using var arena = Enchanted(Zapping().Row<QuestData>("Id=1 StringId=Q MissionType=UseSpell MissionGoal=9"), "OnAttackCast");
        var quest = new Quest(1, QuestState.InProgress, 0);
        arena.Save.questProgress.Add(quest);
        var foe = arena.Place(1);

        // The monster's cast must succeed, or the unchanged quest progress would prove nothing.
        Assert.True(arena.Cast("Zap", arena.Hero, caster: foe));
        Assert.Equal(0, quest.Progress);
        arena.Cast("Zap", foe);
        arena.Hero.LandBasicHit(foe, 1, default, default);
        Assert.Equal(2, quest.Progress);
    }

    [Theory]
    [InlineData(30, 15)]
    [InlineData(100, 40)]
    public void A_proc_draws_on_half_the_spell_power_up_to_a_cap(int spellPower, int counted)
    {
        using var arena = new Arena().StartQuiet();
        arena.Hero.spellPower = spellPower;

        // Half of 30 counts as 15, but half of 100 is capped at 40. Dividing by the multiplier for
        // that power leaves the base of 1000, give or take a tenth, with one spare point below for
        // rounding.
        var damage = SpellManager.CalculateSpellDamageForContext(new SpellContext(arena.Hero, null) { EnchantProc = true }, 1000);

        Assert.InRange(damage / GameConstants.GetSpellPowerDamageMultiplier(counted), 899, 1100);
    }

    private static Arena Zapping(string costs = "") => new Arena().Spell("Zap", SpellType.SingleDamage, "Damage=1", costs);

    /// <summary>
    /// Starts the arena itself, so further rows must be added to the arena passed in. The enchant's
    /// value and level have to make the proc certain, because the tests count exact casts.
    /// </summary>
    private static Arena Enchanted(Arena arena, string enchant) => arena
        .Row<ItemData>($"Id={Weapon} StringId=Sword Type=Sword")
        .Row<EnchantData>($"Part=Sword Spell=Zap Enchant={enchant} EnchantValue=50")
        .StartQuiet(save => Wield(arena, save, "Zap", enchantLevel: 2));

    /// <summary>
    /// Writes an already equipped item straight into the save, bypassing ItemManager. Once the
    /// battle is running, ResetStat must follow for the stats to change.
    /// </summary>
    private static void Wield(Arena arena, UserData save, string enchant, int enchantLevel) =>
        save.inventory.Add(new Item(Weapon, 1, arena.IdOf(enchant), enchantLevel, (int)EquipmentSlot.Weapon));
}
