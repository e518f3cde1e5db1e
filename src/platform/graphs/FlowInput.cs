namespace Mossgate.Platform;

/// <summary>The port through which a node is run.</summary>
public sealed class FlowInput() : Port("In");
