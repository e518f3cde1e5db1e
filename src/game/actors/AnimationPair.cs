/*
 * Ties a key to a sprite clip; Read has the content library build the pair from its YAML map, then
 * records where that stands.
 */
namespace Mossgate.Game;

public sealed class AnimationPair : IAuthored<AnimationPair>
{
    public string Key = "";
    public SpriteClip? Clip;

    /// <summary>Where the pair is written, for messages.</summary>
    public SourceLocation At { get; private set; }

    public static AnimationPair Read(Yaml yaml, ContentLibrary content)
    {
        var pair = (AnimationPair)content.Values.Create(typeof(AnimationPair), yaml.Map);
        pair.At = yaml.At;
        return pair;
    }
}
