namespace Mossgate.Tests;

/// <summary>A node with a bug in it.</summary>
public sealed class ThrowingNode : Node
{
    protected override void Process() => throw new InvalidOperationException();
}
