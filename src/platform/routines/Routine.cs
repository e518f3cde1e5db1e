/*
 * Runs an iterator from wait to wait: RoutineRunner calls RunToNextWait at the start and
 * ResumeIfDue on later passes, which runs on once the current wait is over.
 */
namespace Mossgate.Platform;

/// <summary>A sequence of steps spread over frames.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int generation;
    private readonly IEnumerator<Wait> steps;
    private IEnumerator<Wait>? innerSteps;
    private Wait wait;
    private double waited;
    private long sleptInFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, generation, ended) = (owner, steps, owner.RoutineGeneration, !owner.Object.IsActive);

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    public void Stop() => ended = true;

    internal void ResumeIfDue()
    {
        // A wait begun in this frame does not count this frame's delta, so even Wait.Frame, with
        // duration 0, holds until a later frame.
        if (sleptInFrame == Time.Frame) return;
        waited += wait.InRealTime ? Time.RealDelta : Time.Delta;
        if (Time.Sign(waited - wait.Duration) >= 0) RunToNextWait();
    }

    internal void RunToNextWait()
    {
        try
        {
            while (IsRunning)
            {
                var running = innerSteps ?? steps;
                // Spent inner steps hand back to the outer ones within the same frame; only spent
                // outer steps end the routine, and a Stop called during MoveNext is kept.
                if (!running.MoveNext()) (ended, innerSteps) = (ended || innerSteps is null, null);
                else if (running.Current.Steps is { } inner) innerSteps = inner;
                else
                {
                    (wait, waited, sleptInFrame) = (running.Current, 0, Time.Frame);
                    return;
                }
            }
        }
        catch (Exception e)
        {
            ended = true;
            owner.Report(e);
        }
    }
}
