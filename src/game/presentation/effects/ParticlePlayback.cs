namespace Mossgate.Game;

/// <summary>Returns an effect to the pool when its particle system has stopped.</summary>
public sealed class ParticlePlayback : Component
{
    protected override void OnStart() => Get<ParticleSystem>()?.Stopped += OnStopped;

    private void OnStopped()
    {
        Object.SetActive(false);
        if (ObjectPoolManager.Me.Exists() && !ObjectPoolManager.Me.ReturnObject(Object))
            Log.Error($"The effect {Name} has no TemplateInfo");
    }
}
