/*
 * Holds a list's items in written order, with the list's line.
 */
namespace Mossgate.Platform;

public sealed record YamlList(SourceLocation At, Yaml[] Values) : Yaml(At);
