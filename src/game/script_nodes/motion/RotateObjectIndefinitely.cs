namespace Mossgate.Game;

/// <summary>Spins a part of its object by one frame's worth.</summary>
[NodeInfo("Rotate Object Indefinitely", NodeCategory.Obstacles)]
public sealed class RotateObjectIndefinitely : GameNode
{
    private readonly ValueInput<float> degreesPerSecond = new("Degrees Per Sec");
    private readonly ValueInput<string?> childName = new("Child Object Name");
    private SceneObject? objectToRotate;

    public override Port[] DeclarePorts() => [In, degreesPerSecond, childName, Out];

    protected override void Process()
    {
        if (!objectToRotate.Exists() && childName.Value is var name && !string.IsNullOrWhiteSpace(name))
            objectToRotate = OwnerObject.Find(name);

        // Kept within a turn, since a float that only grows would make the spin coarser by the hour.
        if (objectToRotate.Exists())
            objectToRotate.LocalRotation = (objectToRotate.LocalRotation + degreesPerSecond.Value * Time.Delta) % 360;
        Out.Fire();
    }
}
