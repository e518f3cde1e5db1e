namespace Mossgate.Game;

/// <summary>The text is a key of the sound table.</summary>
public sealed class SoundKeyAttribute() : KnownNameAttribute("sound")
{
    public static HashSet<string> KeysIn(ContentLibrary content) =>
        content.Cached<HashSet<string>>(SoundManager.TemplatePath, () =>
    {
        var table = content.Document(SoundManager.TemplatePath).Map.Required("components").Map.Required(nameof(SoundManager)).Map;
        return [.. table.ItemsOf(nameof(SoundManager.Sounds)).Select(pair => pair.Map.Required(nameof(SoundPair.Key)).Text)];
    });

    protected override bool IsKnown(string name, ContentLibrary content) => KeysIn(content).Contains(name);
}
