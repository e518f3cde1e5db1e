namespace Mossgate.Game;

/// <summary>A hit-stop: freezes the game for some real seconds, and goes on at once.</summary>
[NodeInfo("Pause Game Temporarily", NodeCategory.Actions)]
public sealed class PauseGameTemporarily : GameNode
{
    private readonly ValueInput<float> pauseTime = new("Pause Time");

    public override Port[] DeclarePorts() => [In, pauseTime, Out];

    protected override void Process()
    {
        RequiredGame.PauseGameForTime(pauseTime.Value);
        Out.Fire();
    }
}
