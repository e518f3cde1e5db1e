/*
 * Start runs a routine to its first wait at once and lists it only if it is still running; Resume
 * then advances the list.
 */
namespace Mossgate.Platform;

/// <summary>Resumes the scene's routines, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.RunToNextWait();
        if (routine.IsRunning) running.Add(routine);
        return routine;
    }

    public void Resume()
    {
        // A resumed routine may start another, and a list that grows would break a foreach.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].IsRunning) running[i].ResumeIfDue();
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
