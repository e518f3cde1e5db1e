namespace Mossgate.Tools;

/// <summary>The pixels behind sprites, read from the baked atlases on first use.</summary>
public sealed class AtlasCache(string assetsFolder)
{
    private readonly Dictionary<string, Bitmap> atlases = [];

    public Bitmap this[string atlas] =>
        atlases.TryGetValue(atlas, out var known) ? known : atlases[atlas] = Bitmap.Load(Path.Combine(assetsFolder, atlas));

    /// <summary>The colour at a column and row counted from the sprite's top-left corner.</summary>
    public uint PixelOf(Sprite sprite, int column, int row) => this[sprite.Atlas][sprite.X + column, sprite.Y + row];
}
