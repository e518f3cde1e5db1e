namespace Mossgate.Platform;

/// <summary>The text is the resource path of a template.</summary>
public sealed class TemplatePathAttribute() : KnownNameAttribute("template")
{
    protected override bool IsKnown(string name, ContentLibrary content) => content.Has(name);
}
