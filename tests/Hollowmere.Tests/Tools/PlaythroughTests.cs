/*
 * Lets an automatic player follow the quests through the opening stages and checks what it
 * reports. `Play` returns null when it gets through and a text that names the obstacle when it
 * does not. One test expects the first outcome with the shipped tables, the other makes a stage
 * too dear and expects the second.
 */
using Hollowmere.Tools;

namespace Hollowmere.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void The_opening_can_be_played_by_following_its_quests()
    {
        using var game = new GameDriver();
        var journal = new Journal(TextWriter.Null);

        var failure = new Playthrough(game, Build.Mixed, journal).Play(lastStage: 3);

        Assert.Null(failure);
        // The lower bound matters too: a count of 0 would mean that no click on the way to a
        // battle was recorded.
        Assert.InRange(journal.ClicksToFirstBattle, 1, 12);
        // `Superset` takes the required set first, so the journal may hold other deeds as well,
        // but none of these five may be missing.
        Assert.Superset(new HashSet<string> { "claim", "equip", "buy", "use", "memorize" }, journal.Deeds.Keys.ToHashSet());
    }

    [Fact]
    public void A_stage_that_nobody_can_afford_is_reported_as_stuck()
    {
        const string StageTable = "tables/StageData.csv";
        var lines = GameDriver.ShippedAssets.Files.ReadText(StageTable).Split('\n');
        // Index 0 is the header, so index 2 is the row of the second stage. The zeros extend the
        // last cell of that row: a cost of 5 would become 5000.
        lines[2] += "000";
        using var game = new GameDriver();
        // The changed table must be in place before the playthrough begins to use the game.
        game.Assets = game.Assets.With(new Dictionary<string, string> { [StageTable] = string.Join('\n', lines) });

        var failure = new Playthrough(game, Build.Mixed, new Journal(TextWriter.Null)).Play(lastStage: 3);

        Assert.StartsWith("Stuck at stage 2", failure);
    }
}
