/*
 * Tallies what the lives of a soak reached, by group and name, and prints the tallies along with
 * the names still at zero. One instance serves every life of a run: Count is called during play,
 * Observe after an action that passed its checks, ReadBackend as a life ends, and Write last.
 * Popups, Battles and Deeds start with known names at zero, so gaps show up; Actions and Restarts
 * start empty and list only what happened. Observe compares the game with the popups and battle it
 * kept from its previous call.
 */
using Hollowmere.Battle;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tools;

/// <summary>Counts what a soak really reached, since a clean run proves nothing about the rest.</summary>
public sealed class Coverage
{
    public const string Actions = "Actions";
    public const string Restarts = "Starts";
    private const string Popups = "Popups";
    private const string Battles = "Battles";
    private const string Deeds = "Reported to the backend";
    private const int LineWidth = 130;

    /// <summary>
    /// The text built here has to match the names seeded under Deeds, or a seeded name stays
    /// unreached while a new one is counted beside it. A failed try with craft type "fusion" gives
    /// "fusion failed". The second SELECT adds one row for each document whose claimed field is
    /// true.
    /// </summary>
    private const string DeedsQuery = """
        SELECT CASE name
            WHEN 'iap_purchase' THEN 'purchase ' || (parameters ->> 'product_id')
            WHEN 'ad_reward_claimed' THEN 'ad ' || (parameters ->> 'placement')
            WHEN 'craft_try' THEN (parameters ->> 'craft_type') || iif(parameters ->> 'success', ' succeeded', ' failed')
            WHEN 'spend_virtual_currency' THEN 'spent on ' || (parameters ->> 'item_name')
            ELSE name END
        FROM events;
        SELECT iif(collection = 'restores', 'code redeemed', 'mail claimed') FROM documents WHERE fields ->> 'claimed';
        """;

    private readonly Dictionary<string, SortedDictionary<string, int>> groups = new()
    {
        [Actions] = [],
        [Restarts] = [],
        [Popups] = Unreached(typeof(Popup).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Popup)) && !type.IsAbstract)
            .Select(type => type.Name)),
        [Battles] = Unreached(PossibleEndings()),
        [Deeds] = Unreached(
        [
            "mail claimed", "code redeemed", "ad energy", "ad daily_free_box", "purchase gold_1", "purchase gold_2", "purchase gold_3",
            "purchase monthly_card", "purchase starter_pack", "purchase weekly_protection", "craft succeeded", "awakening succeeded",
            "enchant succeeded", "enchant failed", "fusion succeeded", "fusion failed",
        ]),
    };

    private List<SceneObject> openPopups = [];
    private BattleScene? battle;

    /// <summary>
    /// A name that was not seeded is added at 1 and raises the number of kinds. The group itself
    /// must already exist, or the lookup throws.
    /// </summary>
    public void Count(string group, string name) => groups[group][name] = groups[group].GetValueOrDefault(name) + 1;

    /// <summary>Looks at the running game, after each action.</summary>
    public void Observe()
    {
        var open = UIManager.Instance.popupRoot.Children.ToList();
        // A popup that stays open over several actions counts once; one that opens and closes
        // between two observations is not seen.
        foreach (var popup in open.Except(openPopups))
            Count(Popups, popup.Name);
        openPopups = open;

        // A battle is counted when it stops being the current instance, because only then is its
        // ending settled.
        if (battle is not null && battle != BattleScene.Instance)
            Count(Battles, $"{battle.Dungeon?.StringId ?? "Stage"} {EndingOf(battle)}");
        battle = BattleScene.Instance;
    }

    /// <summary>Adds what a finished life left in its backend. Whatever it did offline goes uncounted.</summary>
    public void ReadBackend(BackendOperator backend)
    {
        // Product ids are cut to what follows their last dot, so "purchase shop.gold_2" counts as
        // "purchase gold_2", the form seeded above.
        foreach (var deed in backend.Run(DeedsQuery))
            Count(Deeds, deed.StartsWith("purchase") ? $"purchase {deed.Split('.')[^1]}" : deed);
    }

    public void Write(TextWriter output)
    {
        foreach (var (group, counts) in groups)
        {
            var missed = counts.Where(count => count.Value == 0).Select(count => count.Key).ToList();
            output.WriteLine($"{group}: {counts.Count - missed.Count} of {counts.Count} kinds, {counts.Values.Sum():N0} in all");
            WriteWrapped(output, counts.Where(count => count.Value > 0).Select(count => $"{count.Key} {count.Value}"));
            if (missed.Count > 0)
                WriteWrapped(output, missed.Prepend("NOT REACHED"));
        }
    }

    private static SortedDictionary<string, int> Unreached(IEnumerable<string> names) => new(names.ToDictionary(name => name, _ => 0));

    private static IEnumerable<string> PossibleEndings()
    {
        // This runs while the Coverage is built, before a life has launched a game, so the tables
        // are loaded straight from the shipped assets.
        var dungeons = GameDriver.ShippedAssets.Load(files => new TableSet(files)).Get<DungeonData>().Entities;
        return dungeons.Select(row => row.StringId).Append("Stage").SelectMany(mode =>
        {
            // An endless mode is seeded with only "fallen", "left" and "cut off"; time survival
            // adds "won", and the rest add "timed out" as well.
            string[] decided = DungeonVictory.GetVictoryType(mode) switch
            {
                DungeonVictoryType.Endless => [],
                DungeonVictoryType.TimeSurvival => ["won"],
                _ => ["won", "timed out"],
            };
            return decided.Concat(["fallen", "left", "cut off"]).Select(ending => $"{mode} {ending}");
        });
    }

    /// <summary>
    /// The order of the arms matters: a defeat screen is tested before DungeonCleared, so a hero
    /// who falls in an uncleared dungeon counts as "fallen", not "timed out".
    /// </summary>
    private static string EndingOf(BattleScene battle) => battle switch
    {
        { ResultScreen: null } => battle.IsDestroyed ? "left" : "cut off",
        { ResultScreen: nameof(BattleDefeat) or nameof(SpireBattleResult) } => "fallen",
        { Dungeon: not null, DungeonCleared: false } => "timed out",
        _ => "won",
    };

    private static void WriteWrapped(TextWriter output, IEnumerable<string> entries)
    {
        var line = "";
        foreach (var entry in entries)
        {
            // Entries are not split. The two spaces and the semicolon come on top of the width, so
            // a line can reach 133 characters.
            if (line.Length + entry.Length > LineWidth)
            {
                output.WriteLine(line);
                line = "";
            }

            line += $"  {entry};";
        }

        output.WriteLine(line);
    }
}
