namespace Mossgate.Platform;

/// <summary>One animation of a skeleton, as a whole pose for each tick.</summary>
public sealed record SkeletonClip(string Name, float Fps, SkeletonClip.Pose[] Ticks)
{
    /// <param name="Bones">For each bone, x and y from its parent, and its turn in degrees.</param>
    /// <param name="Attachments">For each slot; none where the animation leaves it to the game.</param>
    public sealed record Pose(Vector3[] Bones, string?[] Attachments, SkeletonEvent[] Events);
}
