/*
 * Pairs a key with its template for TemplateDictionary, where the first match wins.
 */
namespace Mossgate.Game;

public sealed class TemplateKeyPair
{
    public string? Key;
    public Template? Template;
}
