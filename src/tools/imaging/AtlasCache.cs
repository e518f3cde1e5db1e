namespace Mossgate.Tools;

/// <summary>The pixels behind sprites, read from the baked atlases on first use.</summary>
public sealed class AtlasCache(string assetsFolder)
{
    private readonly Dictionary<string, Bitmap> atlases = [];

    /// <summary>The colour at a column and row counted from the sprite's top-left corner.</summary>
    public uint PixelOf(Sprite sprite, int column, int row)
    {
        if (!atlases.TryGetValue(sprite.Atlas, out var atlas))
            atlases[sprite.Atlas] = atlas = Bitmap.Load(Path.Combine(assetsFolder, sprite.Atlas));
        return atlas[sprite.X + column, sprite.Y + row];
    }
}
