namespace Mossgate.Platform;

/// <summary>A question that a transition asks.</summary>
public abstract class ConditionTask : GraphTask
{
    internal bool Negated { get; set; }

    protected abstract bool CheckCondition();

    /// <summary>A condition that fails with an error lets nothing through, negated or not.</summary>
    internal bool Holds()
    {
        try
        {
            return CheckCondition() != Negated;
        }
        catch (Exception e)
        {
            Owner.Report(At, this, e);
            return false;
        }
    }
}
