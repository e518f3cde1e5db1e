/*
 * Holds one value as unconverted text, or null for nothing.
 */
namespace Mossgate.Platform;

public sealed record YamlScalar(SourceLocation At, string? Value) : Yaml(At);
