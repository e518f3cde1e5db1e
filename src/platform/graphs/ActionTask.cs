namespace Mossgate.Platform;

/// <summary>What a state does. It runs from each entry into the state until it finishes or the state is left.</summary>
public abstract class ActionTask : GraphTask
{
    internal bool IsFinished { get; private set; }

    protected virtual void StartTask() { }

    protected virtual void UpdateTask() { }

    protected void FinishTask() => IsFinished = true;

    internal void Run(bool starting)
    {
        if (IsFinished && !starting) return;
        IsFinished = false;
        try
        {
            if (starting) StartTask();
            else UpdateTask();
        }
        catch (Exception e)
        {
            Owner.Report(At, this, e);
        }
    }
}
