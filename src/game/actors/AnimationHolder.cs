namespace Mossgate.Game;

/// <summary>The clips of a sprite-clip character, by the keys its animations are asked for.</summary>
public sealed class AnimationHolder : Component
{
    public Dictionary<string, SpriteClip> Animations = [];

    public SpriteClip? GetAnimation(string key) => Animations.GetValueOrDefault(key);
}
