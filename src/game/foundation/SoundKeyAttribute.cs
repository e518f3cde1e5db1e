namespace Mossgate.Game;

/// <summary>The text is a key of the sound table.</summary>
public sealed class SoundKeyAttribute() : KnownNameAttribute("sound")
{
    public static HashSet<string> KeysIn(ContentLibrary content) =>
        content.Cached<HashSet<string>>(
            SoundManager.TemplatePath, () => [.. TableIn(content).Select(sound => sound.Required(nameof(SoundPair.Key)).Text)]);

    /// <summary>The sound table's entries, as they are written.</summary>
    public static IEnumerable<YamlMap> TableIn(ContentLibrary content) =>
        content.Document(SoundManager.TemplatePath).Map.Required("components").Map.Required(nameof(SoundManager)).Map
            .ItemsOf(nameof(SoundManager.Sounds)).Select(sound => sound.Map);

    protected override bool IsKnown(string name, ContentLibrary content) => KeysIn(content).Contains(name);
}
