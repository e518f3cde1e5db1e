namespace Mossgate.Game;

/// <summary>Marks a pooled copy with the pool it goes back to.</summary>
public sealed class TemplateInfo : Component
{
    public string? TemplateName;
}
