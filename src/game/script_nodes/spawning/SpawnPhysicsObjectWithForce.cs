/*
 * Asks the pool for up to 30 objects and pushes each one as it arrives. Process checks the lists,
 * builds the weight table, finds one place for the whole handful and sends the requests; Throw is
 * the callback that activates and pushes each object. Out doesn't depend on their arrival.
 */
namespace Mossgate.Game;

/// <summary>Throws out a handful of pooled objects, each picked by weight.</summary>
[NodeInfo("Spawn Physics Objects With Force", NodeCategory.Actions)]
public sealed class SpawnPhysicsObjectWithForce : GameNode
{
    private const int MostObjects = 30;
    private const float SlowestSpin = 180, FastestSpin = 360;

    private readonly ValueInput<string[]?> templates = new("Templates") { Names = new TemplatePathAttribute() };
    private readonly ValueInput<float[]?> probabilities = new("Spawn Probabilities");
    private readonly ValueInput<Vector2> offset = new("Offset"), forceX = new("Force X Range"), forceY = new("Force Y Range");
    private readonly ValueInput<int> countMin = new("Num Objects Min"), countMax = new("Num Objects Max");
    private readonly List<Collider> ground = [];
    private WeightedProbabilityTable<string>? probabilityTable;

    public override Port[] DeclarePorts() => [In, templates, probabilities, offset, forceX, forceY, countMin, countMax, Out];

    protected override void Process()
    {
        // The lists are paired by index, so a missing list or unequal lengths end the chain here,
        // without Out.
        if (templates.Value is not { } paths || probabilities.Value is not { } weights || paths.Length != weights.Length)
        {
            Log.Error($"'{OwnerObject.Name}' can't spawn: its lists of templates and probabilities differ in length.");
            return;
        }

        // Built on the first valid run and kept, so later changes to the lists don't alter the
        // odds.
        probabilityTable ??= BuildTable(paths, weights);
        var place = FindFreePlace();
        // A draw of 0 still makes one attempt, and a draw of 50 makes 30.
        for (var left = Math.Clamp(Rng.Range(countMin.Value, countMax.Value), 1, MostObjects); left > 0; left--)
        {
            if (probabilityTable.GetRandomItem() is { } path && place != null && ObjectPoolManager.Me.Exists())
                ObjectPoolManager.Me.SpawnObject(path, Throw, place);
        }

        Out.Fire();
    }

    private static WeightedProbabilityTable<string> BuildTable(string[] paths, float[] weights)
    {
        var table = new WeightedProbabilityTable<string>();
        for (var i = 0; i < paths.Length; i++) table.AddElement(weights[i], paths[i]);
        table.InitializeTable();
        return table;
    }

    /// <summary>What is born inside the ground stays there, so a blocked offset is mirrored, and then given up.</summary>
    private Vector2? FindFreePlace()
    {
        var wanted = offset.Value;
        // For an offset of (10, 6) the tries are (10, 6), (10, -6) and the object's own position;
        // the first clear one is used.
        foreach (var shift in (ReadOnlySpan<Vector2>)[wanted, wanted with { Y = -wanted.Y }, Vector2.Zero])
        {
            if (!IsInGround(OwnerObject.Position + shift)) return OwnerObject.Position + shift;
        }

        return null;
    }

    /// <summary>
    /// The object's own collider doesn't count, or an object on the ground layer would block its
    /// own spawns.
    /// </summary>
    private bool IsInGround(Vector2 point) => Scene.Physics
        .Overlap(Box.Around(point, Vector2.Zero), RequiredGame.GetGroundLayerMask, ground)
        .Exists(collider => collider.Object != OwnerObject);

    private void Throw(SceneObject? spawned)
    {
        spawned?.SetActive(true);
        if (spawned?.Get<RigidBody>() is not { } body) return;

        var (x, y) = (forceX.Value, forceY.Value);
        // Each input is a range, not a direction: a forceX of (-50, 50) lets the sideways push
        // fall between -50 and 50.
        body.AddImpulse(new Vector2(Rng.Range(x.X, x.Y), Rng.Range(y.X, y.Y)));
        if (!body.freezeRotation) body.AngularVelocity = Rng.Range(SlowestSpin, FastestSpin);
    }
}
