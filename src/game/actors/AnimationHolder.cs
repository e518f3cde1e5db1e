namespace Mossgate.Game;

/// <summary>The clips of a sprite-clip character, by the keys its animations are asked for.</summary>
public sealed class AnimationHolder : Component
{
    public AnimationPair[] Animations = [];

    // Keys are meant to be unique, and the lint says so; should one come twice, the first is the one played.
    private Dictionary<string, SpriteClip?> dictAnimations => field ??= Animations.DistinctBy(pair => pair.Key)
        .ToDictionary(pair => pair.Key, pair => pair.Clip);

    public SpriteClip? GetAnimation(string key) => dictAnimations.GetValueOrDefault(key);
}
