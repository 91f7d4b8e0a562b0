/*
 * Advances an iterator of waits across frames, one stretch at a time. The scheduler asks IsDue and
 * then calls Resume, which runs the steps up to the next wait that takes time. Begin turns that
 * wait into a frame, a game step and a condition to be met. Nested steps run within the same
 * routine, with their suspended callers on a stack.
 */
namespace Hollowmere.Engine;

/// <summary>A running sequence of steps and waits that belongs to a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int epoch;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Func<bool>? condition;
    private long dueFrame;
    private double dueGameStep;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
    }

    /// <summary>
    /// StopAllRoutines only raises the owner's epoch, so a routine started at epoch 2 has ended
    /// once the owner reads 3.
    /// </summary>
    public bool IsRunning => !ended && epoch == owner.RoutineEpoch && !owner.IsDestroyed;

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => ended = true;

    internal bool IsDue(Timeline time) => time.GameSteps >= dueGameStep && time.Frame >= dueFrame;

    internal void Resume(Timeline time)
    {
        try
        {
            // A condition that is still false leaves the due values as they are, so it is asked
            // again next frame.
            if (IsRunning && (condition is null || condition()))
                RunToNextWait(time);
        }
        catch (Exception error) when (App.Current.Survives(error))
        {
            ended = true;
            Log.Exception(error);
        }
    }

    private void RunToNextWait(Timeline time)
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    ended = true;
                continue;
            }

            var wait = steps.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                (callers ??= new()).Push(steps);
                steps = (IEnumerator<Wait>)wait.Subject!;
                continue;
            }

            Begin(wait, time);
            return;
        }
    }

    private void Begin(Wait wait, Timeline time)
    {
        var length = Math.Max(1, Timeline.StepsIn(wait.Duration));
        // At frame 100, a real-time length of 30 gives frame 130; the other kinds give 101, and
        // game time must also reach its own step.
        dueFrame = time.Frame + (wait.Kind == WaitKind.RealTime ? (long)length : 1);
        dueGameStep = wait.Kind == WaitKind.GameTime ? time.GameSteps + length : 0;
        condition = (Func<bool>?)wait.Subject;
    }
}
