/*
 * Turns the current game's player into a hero suited to a named place and points the game at a
 * battle there. Enter looks the hero up, lets Become rewrite level, gear and spells, and then
 * either enters a dungeon or sets up a stage. The table's keys serve both cases, as a dungeon's
 * string id or a stage's background. A game must be running, since the save is reached through
 * static instances.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Tools.Staging;

namespace Hollowmere.Tools;

/// <summary>For each region and dungeon, a hero of about the level, gear and spells that a player brings there.</summary>
internal static class BattleSaves
{
    private const int Food = 3;

    /// <summary>
    /// Gear and spells are template names parted by single spaces, as Become splits them. A new key
    /// must match a dungeon's id or the background of at least one stage.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Hero> Heroes = new Dictionary<string, Hero>
    {
        ["Shore"] = new(4, "StrawHat PaddedTunic TwigWand", "EmberBolt Icicle", "Barkskin"),
        ["Marsh"] = new(10, "LeatherHood LeatherJerkin ReedBow", "IceSpear ThornRing", "Meditation KeenEdge"),
        ["Wood"] = new(16, "WitchHat ApprenticeRobe WitchWand", "Fireball Fireflies", "Meditation SummonHound"),
        ["Mine"] = new(22, "IronHelm ChainMail BriarSabre IronKite", "RimeBurst Thunderbolt", "Meditation Barkskin SparkOrbit"),
        ["Ruin"] = new(28, "StargazerHat SeerRobe EmberStaff", "FlameWall Fireball", "Meditation Renewal RaiseSkeleton"),
        ["Peak"] = new(34, "HornedHelm SteelPlate RuneGreatsword", "BallLightning Fireball", "Meditation FlameWheel BrambleMail"),
        ["Sunken"] = new(40, "PearlCrown ArchmageRobe CoralWand", "Meteor GaleSwifts", "Meditation Attunement SummonDrake"),
        ["Deep"] = new(46, "MereCrown MereRegalia HeartStaff", "Starfall GlacierTide", "Meditation Attunement LanternAegis"),
        ["DungeonGold"] = new(8, "StrawHat LeatherJerkin GnarledStaff", "Fireflies Jolt", "Meditation Barkskin"),
        ["DungeonQuarry"] = new(14, "LeatherHood LeatherJerkin FoxBow", "WindBlades Icicle", "Meditation KeenEdge"),
        ["DungeonGuild"] = new(13, "WitchHat ApprenticeRobe WitchWand", "ThornRing EmberBolt", "Meditation SummonHound"),
        ["DungeonSpire"] = new(24, "StargazerHat MothwingRobe AntlerStaff", "DustDevil Thunderbolt", "Meditation SummonSprite"),
        ["DungeonArchive"] = new(22, "IronHelm ChainMail AmberWand IronKite", "Miasma Fireball", "Meditation ManaWard"),
    };

    /// <summary>The regions by their backgrounds, and the dungeons by their string ids.</summary>
    public static IEnumerable<string> Places => Heroes.Keys;

    private static DataManager Data => DataManager.Instance;
    private static UserData Save => Data.userData;

    /// <summary>Makes the next battle one in this place: a region's middle stage, or a dungeon's first difficulty.</summary>
    public static void Enter(string place)
    {
        // An unknown place throws here, before the save is touched.
        Become(Heroes[place]);
        if (Data.DungeonTemplate.Find(place) is { } dungeon)
        {
            // Takes the first row in table order for this dungeon, and throws if it has none.
            var difficulty = Data.DungeonDifficultyTemplate.Entities.First(row => row.DungeonStringId == place).Difficulty;
            GameManager.Instance.EnterDungeonBattle(dungeon.Id, difficulty);
            return;
        }

        var region = Data.StageTemplate.Entities.Where(row => row.Background == place).ToList();
        // Rounds up to the later of two middle stages: index 2 of four stages, and also of five.
        var stage = region[region.Count / 2];
        // Replaces the whole progress list with this one stage, a fifth of the way through: 10 of
        // 50.
        Save.stageProgress = [new Stage(stage.Id, stage.MaxProgress / 5, Food)];
        GameManager.Instance.currentStage = stage.Id;
    }

    private static void Become(Hero hero)
    {
        (Save.Level, Save.Exp, Save.spireBestFloor) = (hero.Level, 0, 0);
        // Follows the new level, as the requirement is asked for without naming one.
        Save.Exp = GameManager.Instance.GetNextLevelRequiredExp() / 4;
        // The old gear goes first, as Wear adds items without clearing their slots. Unequipped
        // items stay in the bag.
        Save.inventory.RemoveAll(item => item.IsEquipped);
        foreach (var name in hero.Gear.Split(' '))
            Wear(name);

        Data.LoopAttackSpells = true;
        // Memorize empties the rest of each group, so no spell of an earlier loadout remains in
        // these three, and it teaches those the hero lacks.
        Memorize(MemorizeType.Attack, hero.Attacks.Split(' '));
        Memorize(MemorizeType.Buff, hero.Buffs.Split(' '));
        Memorize(MemorizeType.HP, "Mend");
    }

    private sealed record Hero(int Level, string Gear, string Attacks, string Buffs);
}
