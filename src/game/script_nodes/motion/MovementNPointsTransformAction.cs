/*
 * Takes one step per run toward the current way point, whose index is kept on the EndPointsHolder
 * rather than in the node. With fewer than two points nothing moves, but Out still fires.
 */
namespace Mossgate.Game;

/// <summary>Goes round and round the way points of its object's <see cref="EndPointsHolder"/>.</summary>
[NodeInfo("Movement N Points Transform", NodeCategory.Actions)]
public sealed class MovementNPointsTransformAction : GlideNode
{
    private const float ArrivalDistance = 2;

    public override Port[] DeclarePorts() => [In, Speed, Out];

    protected override void Process()
    {
        if (OwnerObject.Get<EndPointsHolder>() is { EndPoints.Length: >= 2 } route) Follow(route);
        Out.Fire();
    }

    private void Follow(EndPointsHolder route)
    {
        if (route.NextEndPointIndex >= route.EndPoints.Length) route.NextEndPointIndex = 0;
        var goal = route.EndPoints[route.NextEndPointIndex].Position;
        if (Vector2.Distance(goal, OwnerObject.Position) < ArrivalDistance)
        {
            // With three points the index goes 0, 1, 2, 0; the first step toward the new point
            // waits for the next run.
            route.NextEndPointIndex = (route.NextEndPointIndex + 1) % route.EndPoints.Length;
            return;
        }

        var direction = StepToward(goal);
        Entity?.MovementDir = direction;
    }
}
