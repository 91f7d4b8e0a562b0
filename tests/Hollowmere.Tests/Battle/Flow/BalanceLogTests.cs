/*
 * Plays battles through TestGame or Arena and then reads back the lines that BalanceLogger left in
 * the game's data folder. Most checks compare raw text, so a change in field order or number
 * format fails them as surely as a wrong count. The logger keeps a running battle between static
 * calls, and those calls must fall between the start of one battle and the next BeginBattle.
 */
using System.Text.Json;
using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Tools;

namespace Hollowmere.Tests;

/// <summary>The balance log, and the promise that it shows best: the same seed gives the same battle.</summary>
public class BalanceLogTests
{
    [Fact]
    public void The_same_seed_gives_the_same_battle_whatever_the_cosmetics_draw()
    {
        var battle = PlayShippedBattle(seed: 5, cosmeticDraws: 0);

        // Guards the comparison below: two battles without a kill could match and prove nothing.
        Assert.NotEmpty(JsonDocument.Parse(battle).RootElement.GetProperty("kills").EnumerateObject());
        // The 17 extra draws come from Rng.Cosmetic before the scene loads. If combat shared that
        // stream, its rolls would shift and the logged line would differ.
        Assert.Equal(battle, PlayShippedBattle(seed: 5, cosmeticDraws: 17));
        Assert.NotEqual(battle, PlayShippedBattle(seed: 6, cosmeticDraws: 0));
    }

    [Fact]
    public void An_abandoned_battle_is_written_by_the_next_with_its_strings_escaped()
    {
        using var arena = new Arena().Spell("Zap", SpellType.SingleDamage, "Damage=1");
        arena.Game.IsDevelopmentBuild = true;
        arena.StartQuiet();
        var foe = arena.Place(1);
        // The hero's cast fills the "spells" entry. The foe's cast on the next line shows up just
        // as damageTaken 1 and enemyHitsPlayer 1, so Zap stays at one cast and one hit.
        arena.Cast("Zap", foe);
        arena.Cast("Zap", arena.Hero, caster: foe);
        BalanceLogger.LogKill("a \"quoted\\\nname");
        BalanceLogger.LogDrop(itemId: 99, amount: 2);
        BalanceLogger.LogShapeChange("end", "\"", 3, 1, 2, 3, 4);
        arena.Run(2);

        // Starting another battle is what closes the open one, as "interrupted" with the two
        // seconds run so far.
        BalanceLogger.BeginBattle("stage", "Next", food: 0);

        Assert.EndsWith(
            """
            "mode":"stage","id":"First","result":"interrupted","durationSec":2,"playerLevel":1,"spellPower":0,"food":10,
            "exp":0,"damageTaken":1,"summonDamageTaken":0,"enemyHitsPlayer":1,"enemyHitsSummon":0,"essenceSpent":0,
            "essenceRegen":200,"essenceFromHits":0,"essenceFromDeaths":0,"essenceOtherGain":0,
            "spells":{"Zap":{"casts":1,"hits":1,"damage":1,"resisted":0}},"kills":{"a \"quoted\\\nname":1},"drops":{"Item99":2},
            "clearRewards":{},"summonSpawns":{},"summonDeaths":{},"summonAggroPulls":{},
            "summonGuardTargets":{},"statusApplications":{}}
            """.ReplaceLineEndings(""),
            Assert.Single(Lines(arena.Game, BalanceLogger.BattleFile)));
        // A raw string cannot open directly on a quote, hence the leading space that TrimStart
        // removes.
        Assert.EndsWith(
            """ "evt":"end","shape":"\"","uptimeSec":3.0,"mp":1,"maxMp":2,"hp":3,"maxHp":4}""".TrimStart(),
            Assert.Single(Lines(arena.Game, BalanceLogger.ShapeChangeFile)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_development_build_writes_and_a_full_disk_costs_it_one_warning(bool isDevelopment, int warnings)
    {
        using var arena = new Arena();
        arena.Game.IsDevelopmentBuild = isDevelopment;
        // Log writes fail while other files still work, so the battle must reach its ending
        // regardless.
        arena.Game.Files = new FaultyFileSystem { Fails = (_, path) => path.EndsWith(".jsonl") };

        arena.StartStage("BudgetLowMonster=Dummy").Run(30);

        Assert.Equal(["BattleResult"], arena.Endings);
        Assert.Equal(warnings, arena.Game.Log.Count(entry => entry.Message.StartsWith("BalanceLogger")));
    }

    /// <summary>
    /// Both names are joined by a colon, an empty spell leaves the ailment alone, and an empty
    /// ailment gives no key.
    /// </summary>
    [Theory]
    [InlineData("Fury", "Daze", "Fury:Daze")]
    [InlineData("", "Daze", "Daze")]
    [InlineData("Fury", "", null)]
    public void An_ailment_is_filed_under_its_spell_and_its_own_name(string spell, string ailment, string? key) =>
        Assert.Equal(key, SpellManager.BuildStatusSourceKey(spell, ailment));

    private static string[] Lines(TestGame game, string file) => File.ReadAllLines(Path.Combine(game.DataFolder, file));

    private static string PlayShippedBattle(int seed, int cosmeticDraws)
    {
        using var game = new TestGame { Seed = seed, IsDevelopmentBuild = true }.Start();
        MidGameSave.Install();
        for (var i = 0; i < cosmeticDraws; i++)
            Rng.Cosmetic.Value();
        // Takes the last stage in the save, so MidGameSave must be installed first.
        GameManager.Instance.currentStage = game.Save.stageProgress[^1].StageId;
        Scene.Current.Load(SceneNames.Battle);
        game.RunUntil(() => BattleScene.Instance?.ResultScreen is not null);
        return Assert.Single(Lines(game, BalanceLogger.BattleFile));
    }
}
