/*
 * Adds an offset to the position, drawn separately for x and y between the two limits.
 */
namespace Mossgate.Game;

/// <summary>A place near a position, drawn anew at every read.</summary>
[NodeInfo("Randomize Position", NodeCategory.Queries)]
public sealed class RandomizePosition : GameNode
{
    private readonly ValueInput<Vector2> position = new("Position"), minOffset = new("Min Offset"), maxOffset = new("Max Offset");

    public override Port[] DeclarePorts() => [ValueOutput.Of("Random Position", Draw), position, minOffset, maxOffset];

    private Vector2 Draw()
    {
        var (min, max) = (minOffset.Value, maxOffset.Value);
        // Offsets from (-4, 0) to (4, 8) around (100, 50) give x within 96 to 104 and y within 50
        // to 58.
        return new Vector2(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y)) + position.Value;
    }
}
