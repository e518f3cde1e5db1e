namespace Mossgate.Platform;

/// <summary>A node or a condition lacks something that it can't do without. The graph logs it and goes on.</summary>
public sealed class MissingReferenceException(string what) : Exception($"missing reference: {what}")
{
    public static T ThrowIfNone<T>(T? reference, string what) where T : class =>
        reference is null or Component { Object.IsDestroyed: true } or SceneObject { IsDestroyed: true }
            ? throw new MissingReferenceException(what)
            : reference;
}
