namespace Mossgate.Game;

/// <summary>Templates that this object's graphs spawn by key.</summary>
public sealed class TemplateDictionary : Component
{
    public TemplateKeyPair[] Templates = [];

    public Template? GetTemplate(string key) => Array.Find(Templates, pair => pair.Key == key)?.Template;
}
