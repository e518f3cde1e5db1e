namespace Mossgate.Tools;

/// <summary>
/// Paints what is too large or too regular to type as a grid. Painters live in art/ and are found by the baker.
/// </summary>
public interface IPainter
{
    /// <param name="drawn">Everything drawn as a grid, by name, to paint with.</param>
    IEnumerable<SpriteArt> Paint(IReadOnlyDictionary<string, SpriteArt> drawn);
}
