namespace Mossgate.Platform;

/// <summary>A baked WAV file, named by its path below the assets folder without the ending.</summary>
public sealed record AudioClip(string Name, string File) : IAuthored<AudioClip>
{
    public static AudioClip Read(Yaml yaml, ContentLibrary content)
    {
        var file = Path.Combine(content.AssetsFolder, yaml.Text + ".wav");
        return ContentLibrary.IsSafePath(yaml.Text) && System.IO.File.Exists(file)
            ? new AudioClip(yaml.Text, file)
            : throw yaml.Error($"unknown sound '{yaml.Text}'");
    }
}
