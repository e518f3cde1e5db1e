using System.Diagnostics.CodeAnalysis;

namespace Mossgate.Platform;

/// <summary>The one way to ask whether a reference still leads anywhere: a destroyed thing counts as none.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Object.IsDestroyed: false };
}
