/*
 * Start runs a routine to its first wait and keeps it only if it is still running; Run later
 * resumes those that are due.
 */
namespace Hollowmere.Engine;

/// <summary>Resumes the routines that are due, in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Timeline time)
{
    private const int FramesBetweenSweeps = 16;
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(time);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Run()
    {
        // Indexed, because a resumed routine may start others, which appends to this list and
        // would break a foreach.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(time))
                routines[i].Resume(time);
        }
        if (time.Frame % FramesBetweenSweeps == 0)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
