namespace Mossgate.Platform;

/// <summary>A moment in a skeleton's animation, written as a name and perhaps a value: <c>PlaySound Footstep</c>.</summary>
public sealed record SkeletonEvent(string Name, string Text, int Number, SourceLocation At);
