/*
 * Stores each object's place relative to its parent and works out the world matrix only when it is
 * read. A changed local value marks the object and its descendants stale, and the next read of
 * ToWorld rebuilds what it needs up the parents.
 */
namespace Mossgate.Platform;

// Where an object is: in pixels, y up, with angles in degrees counter-clockwise.
public sealed partial class SceneObject
{
    private SceneObject? parent;
    private Matrix3x2 toWorld;
    private bool toWorldIsCurrent;

    public Vector2 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public float LocalRotation
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (parent?.Rotation ?? 0);
        set => LocalRotation = value - (parent?.Rotation ?? 0);
    }

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (!toWorldIsCurrent)
            {
                toWorld = Geometry.Place(LocalPosition, LocalRotation, LocalScale);
                // The local matrix stands on the left, so it applies before the parent's. This
                // read also makes the parent current, which lets MarkMoved stop at a stale object.
                if (parent != null) toWorld *= parent.ToWorld;
                toWorldIsCurrent = true;
            }
            return ref toWorld;
        }
    }

    private Vector2 ToLocal(Vector2 world)
    {
        var offset = world - Position;
        // Under a parent at (100, 0) with scale 2, world (110, 0) becomes local (5, 0). A zero
        // scale has no inverse, so the offset is returned as it is.
        return Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.TransformNormal(offset, inverse) : offset;
    }

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value)) return;
        current = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // Nobody has looked since the last move, so everyone below knows already.
        if (!toWorldIsCurrent) return;
        // Cleared first, so that a component reading ToWorld in OnMoved gets the new place.
        toWorldIsCurrent = false;
        foreach (var component in components) component.OnMoved();
        foreach (var child in children) child.MarkMoved();
    }
}
