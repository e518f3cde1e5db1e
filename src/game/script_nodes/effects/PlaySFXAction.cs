namespace Mossgate.Game;

/// <summary>Plays a sound. Off screen it is silent and its chain ends, so give it a side branch of its own.</summary>
[NodeInfo("Play SFX", NodeCategory.Actions)]
public sealed class PlaySFXAction : SightAwareNode
{
    private readonly ValueInput<string?> sfxId = new("Sfx Id") { Names = new SoundKeyAttribute() };

    public override Port[] DeclarePorts() => [In, sfxId, Out];

    protected override void Process()
    {
        if (UnseenRenderer != null) return;
        if (sfxId.Value is { Length: > 0 } id) RequiredGame.PlaySound(id, false);
        Out.Fire();
    }
}
