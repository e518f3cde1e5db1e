namespace Mossgate.Game;

/// <summary>The clips of a sprite-clip character, by the keys its animations are asked for.</summary>
public sealed class AnimationHolder : Component
{
    public AnimationPair[] Animations = [];

    private Dictionary<string, SpriteClip?> dictAnimations =>
        field ??= Animations.ToDictionary(pair => pair.Key, pair => pair.Clip);

    public SpriteClip? GetAnimation(string key) => dictAnimations.GetValueOrDefault(key);
}
