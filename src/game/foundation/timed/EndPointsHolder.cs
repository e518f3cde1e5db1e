namespace Mossgate.Game;

/// <summary>The way points that a movement node walks.</summary>
public sealed class EndPointsHolder : Component
{
    public SceneObject[] EndPoints = [];
    public int NextEndPointIndex;
}
