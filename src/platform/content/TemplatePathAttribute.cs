namespace Mossgate.Platform;

/// <summary>The text is the resource path of a template.</summary>
public sealed class TemplatePathAttribute() : KnownNameAttribute("template")
{
    protected override bool IsKnown(string name, ContentLibrary content) => content.Has(name);

    /// <summary>What names a template may soon want a copy, so it is compiled ahead rather than on the frame that asks.</summary>
    protected override void Named(string name, ContentLibrary content) => content.Prepare(name);
}
