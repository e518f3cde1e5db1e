namespace Mossgate.Game;

public sealed class AnimationPair
{
    public string Key = "";
    public SpriteClip? Clip;
}
