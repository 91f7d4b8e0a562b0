/*
 * Plays one seeded stretch of random actions against its own GameDriver and stops at the first
 * thing that breaks. The constructor launches the game and gathers the weighted actions; Play
 * draws from them, performs each through the Machine and then runs the checks. The starting save
 * is installed just before the first action. What breaks during play comes back as a SoakFailure,
 * not as an exception. Dispose adds the backend's events to the shared Coverage, so each life must
 * be disposed before the report is written.
 */
namespace Hollowmere.Tools;

/// <summary>One data folder, played from a starting save. Lives share nothing, so a failed one can be replayed alone.</summary>
public sealed class Life : IDisposable
{
    private const int LivesPerSeed = 10_000;
    private const int RememberedActions = 25;
    private const double DrawChance = 0.1;

    private readonly int seed;
    private readonly int number;
    private readonly Coverage coverage;
    private readonly Random random;
    private readonly Machine machine;
    private readonly ErrorWatch errors;
    private readonly BackendOperator backend;
    private readonly SoakAction[] actions;
    private readonly Queue<string> trail = new();

    public Life(int seed, int number, Coverage coverage)
    {
        (this.seed, this.number, this.coverage) = (seed, number, coverage);
        // Seed 2 and life 37 give 20,037, so seeds do not overlap while life numbers stay below
        // 10,000. Later draws share this generator, so adding or reordering one changes every
        // replay after it.
        random = new Random(seed * LivesPerSeed + number);
        Game = new GameDriver { Seed = random.Next(int.MaxValue / 2), AdConsent = null, IsDevelopmentBuild = random.Chance(0.2) };
        // Machine puts its watched disk into Game.Files as it is built, so it has to exist before
        // Launch.
        machine = new Machine(Game, coverage);
        errors = new ErrorWatch(Game);
        backend = Game.Launch().Connect().Operator;
        var helpDesk = new HelpDesk(Game, random, Note);
        actions =
        [
            .. new CarelessPlayer(Game, random, helpDesk, Note).Actions,
            .. new Mishaps(Game, machine, random, Note).Actions,
            .. helpDesk.Actions,
        ];
    }

    public GameDriver Game { get; }
    public int ActionsPlayed { get; private set; }

    /// <summary>
    /// The saves take turns by life number: with five of them, life 7 starts from index 2, "late".
    /// </summary>
    private StartingSave Start => StartingSave.All[number % StartingSave.All.Count];

    /// <summary>Plays so many random actions, and stops at the first thing that is wrong.</summary>
    public SoakFailure? Play(int count)
    {
        SoakFailure? failure = null;
        for (var i = 0; i < count && failure is null; i++)
        {
            var action = random.Pick(actions, action => action.Weight());
            coverage.Count(Coverage.Actions, action.Name);
            failure = Play(action.Perform);
        }

        return failure;
    }

    /// <summary>Plays one action, and checks every invariant after it.</summary>
    public SoakFailure? Play(Action action)
    {
        try
        {
            // Counting comes first, so a failing action is included in the total, and an error
            // while the save is installed is reported at action 1.
            if (ActionsPlayed++ == 0)
                Begin();
            machine.Run(action);
            Check();
            return null;
        }
        catch (Exception error)
        {
            var cause = error is BrokenInvariantException ? error.Message : error.ToString();
            return new SoakFailure(seed, number, Start.Name, ActionsPlayed, cause, [.. trail]);
        }
    }

    public void Dispose()
    {
        errors.Dispose();
        Game.Crash();
        coverage.ReadBackend(backend);
        Game.Dispose();
    }

    private void Begin()
    {
        backend.OpenMailbox();
        Start.Install(random);
        machine.Restart(quit: true, away: TimeSpan.Zero);
    }

    private void Check()
    {
        // Runs through the machine, so a power cut thrown in here leads to a restart and not to a
        // failure.
        machine.Run(() => ScreenInvariants.Check(Game));
        if (random.Chance(DrawChance))
            Game.Draw();

        errors.Check();
        RecordInvariants.Check();
        machine.CheckSave();
        coverage.Observe();
    }

    private void Note(string action)
    {
        var place = Game.IsRunning ? ScreenInvariants.TopPopup?.Name ?? Game.App.Scene.Name : "";
        trail.Enqueue($"{ActionsPlayed,6}  {place,-26} {action}");
        if (trail.Count > RememberedActions)
            trail.Dequeue();
    }
}
