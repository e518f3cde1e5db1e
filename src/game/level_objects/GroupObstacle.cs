namespace Mossgate.Game;

/// <summary>Every few seconds, sends an event down a row of graphs, one after another.</summary>
public sealed class GroupObstacle : Component
{
    private float delayBeforeGroupActivationTimer;
    private Routine? startActivationsRoutine;

    public FlowGraphRunner[] TargetScripts = [];
    public bool IsActive = true;

    /// <summary>The period. Each one begins again at the first graph, so it must be long enough for the whole row.</summary>
    public float DelayBeforeGroupActivation = 3;

    public float DelayBetweenIndividualObstacles = 0.5f;
    public string eventName = "interactable.turn.on";

    protected override void OnStart() => delayBeforeGroupActivationTimer = DelayBeforeGroupActivation;

    protected override void OnUpdate()
    {
        if (!IsActive || TargetScripts.Length == 0 || Time.Sign(delayBeforeGroupActivationTimer) < 0) return;

        delayBeforeGroupActivationTimer -= Time.Delta;
        if (Time.Sign(delayBeforeGroupActivationTimer) >= 0) return;

        delayBeforeGroupActivationTimer = DelayBeforeGroupActivation;
        RestartRoutine(ref startActivationsRoutine, StartActivations());
    }

    private IEnumerator<Wait> StartActivations()
    {
        if (string.IsNullOrWhiteSpace(eventName)) yield break;

        foreach (var script in TargetScripts)
        {
            if (script.Exists()) script.SendEvent(eventName);
            yield return Wait.Seconds(DelayBetweenIndividualObstacles);
        }
    }
}
