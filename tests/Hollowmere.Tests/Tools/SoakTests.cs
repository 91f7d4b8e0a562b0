/*
 * Checks that the soak run notices faults and can be replayed. Each planted fault is stored under
 * a piece of the report it must cause; the theory passes only that text and looks up the action by
 * it. A `Life` first connects without failure, then suffers the fault and one step, and the cause
 * it returns must contain the text. The replay test plays two lives with equal arguments and
 * compares the actions they recorded.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.Tools;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class SoakTests
{
    private const int MidGameLife = 1;

    /// <summary>Each fault, under the words with which the soak must report it.</summary>
    private static readonly Dictionary<string, Action<GameDriver>> Faults = new()
    {
        ["in plain sight"] = _ => throw new InvalidOperationException("in plain sight"),
        ["Thrown and swallowed"] = game => _ = game.App.Offload<int>(() => throw new InvalidOperationException()),
        ["logged an error"] = _ => Log.Error("A table lacks a row."),
        ["No button can be pressed"] = _ => UIManager.Instance.popupRoot.AddChild(new Widget { BlocksPointer = true }),
        ["Time stands still"] = _ => GameManager.Instance.PauseGame(),
        ["Gold is at 1000000001"] = _ => Save.Gold = GameConstants.MAX_GOLD + 1,
        ["Energy is at -1"] = _ => Save.Energy = -1,
        ["is at 0, outside 1"] = _ => Save.inventory[0].Count = 0,
        ["is at 2, outside 1 to 1"] = _ => Save.inventory[0].Count = 2,
        ["The number of stacks"] = _ => Save.inventory.AddRange(Enumerable.Repeat(Save.inventory[^1], Save.InventorySlotCount)),
        ["is worn twice"] = _ => Save.inventory.Add(Save.inventory[0].Copy()),
        ["would not find the last save"] = game =>
        {
            // The record is changed and saved first, then the file just written is deleted, so
            // that the game relies on a save that is no longer on the disk.
            Save.Gold++;
            DataManager.Instance.SaveUserData();
            File.Delete(Path.Combine(game.DataFolder, SaveFile.FileName));
        },
        ["quarantined"] = game =>
        {
            // The single brace is unfinished JSON. It must be on the disk before the save that
            // follows, since that save is what meets the damaged file.
            File.WriteAllText(Path.Combine(game.DataFolder, SaveFile.FileName), "{");
            DataManager.Instance.SaveUserData();
        },
    };

    public static TheoryData<string> Reports => [.. Faults.Keys];

    /// <summary>
    /// Looked up at each use, because the table of faults is built before any game exists and its
    /// actions must reach the record of the life being played.
    /// </summary>
    private static UserData Save => DataManager.Instance.userData;

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_planted_fault_is_reported(string report)
    {
        using var life = new Life(seed: 1, MidGameLife, new Coverage());
        // A life that already fails here would hide whether the planted fault was noticed.
        Assert.Null(life.Play(() => life.Game.Connect()));

        // The fault is planted inside `Play`, so an exception from the action itself becomes a
        // reported failure too. The step after it gives the other faults a frame in which to show.
        var failure = life.Play(() =>
        {
            Faults[report](life.Game);
            life.Game.Step();
        });

        // If nothing was noticed, `failure` is null, the cause is null as well, and the assertion
        // fails.
        Assert.Contains(report, failure?.Cause);
    }

    [Fact]
    public void A_life_replays_exactly()
    {
        Assert.Equal(LastActions(), LastActions());

        static IReadOnlyList<string> LastActions()
        {
            // Each call builds its own life and its own `Coverage`, so nothing gathered in the
            // first run can steer the second.
            using var life = new Life(seed: 1, MidGameLife, new Coverage());
            // `LastActions` is available only on a failure. When 400 steps pass without one, a
            // logged error forces it, and the actions so far can still be compared.
            return (life.Play(400) ?? life.Play(() => Log.Error("Stop here.")))!.LastActions;
        }
    }
}
