namespace Mossgate.Game;

/// <summary>A breath between the win and its results.</summary>
public sealed class MainStateLevelEndSequence : MainStateTask
{
    public float TimeToWait;

    private float timer;

    protected override void StartTask() => timer = 0;

    protected override void UpdateTask()
    {
        if (Time.Sign((timer += Time.Delta) - TimeToWait) > 0) FinishTask();
    }
}
