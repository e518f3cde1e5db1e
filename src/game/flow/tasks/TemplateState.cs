namespace Mossgate.Game;

/// <summary>Does nothing, and never finishes: for a state that only waits.</summary>
public sealed class TemplateState : MainStateTask;
