namespace Mossgate.Tools;

/// <summary>All that goes into one WAV file. Music has a <paramref name="LoopLength"/> in seconds; an effect has none.</summary>
public sealed record Piece(
    string Name, IReadOnlyList<Note> Notes, float PeakDecibels, double EchoDelay, double? LoopLength = null);
