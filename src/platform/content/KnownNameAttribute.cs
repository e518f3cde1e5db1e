namespace Mossgate.Platform;

/// <summary>
/// Marks a text that names something, so that a misspelt name is found when the file loads, not when it is used.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public abstract class KnownNameAttribute(string kind) : Attribute
{
    public void Check(Yaml names, ContentLibrary content)
    {
        foreach (var name in names.Items)
        {
            if (name.IsNull || name.Text == "") continue;
            if (!IsKnown(name.Text, content)) throw name.Error($"unknown {kind} '{name.Text}'");
            Named(name.Text, content);
        }
    }

    protected abstract bool IsKnown(string name, ContentLibrary content);

    /// <summary>Told of each name that a loaded file gives, once it is known.</summary>
    protected virtual void Named(string name, ContentLibrary content) { }
}
