namespace Mossgate.Game;

/// <summary>Adds up the frames in which it is called, and fires each time they come to its time.</summary>
[NodeInfo("Timer", NodeCategory.Actions)]
public sealed class TimerAction : GameNode
{
    private readonly ValueInput<float> seconds = new("Time in Secs");
    private readonly FlowOutput done = new("Timer Done");
    private float timer;

    public override Port[] DeclarePorts() => [In, seconds, done];

    protected override void GraphStarted() => timer = 0;

    protected override void Process()
    {
        timer += Time.Delta;
        if (Time.Sign(timer - seconds.Value) < 0) return;
        timer = 0;
        done.Fire();
    }
}
