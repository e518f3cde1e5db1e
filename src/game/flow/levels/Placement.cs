namespace Mossgate.Game;

/// <summary>An object or a prop as a level's map places it.</summary>
/// <param name="Cells">The cell it stands in, or the rectangle that it covers.</param>
/// <param name="Template">The resource path of what it extends, if anything.</param>
public sealed record Placement(char Character, CellRange Cells, string? Template, Blueprint Blueprint, SourceLocation At);
