namespace Mossgate.Tools;

/// <summary>
/// All that goes into one WAV file. Music has a <paramref name="LoopLength"/> in seconds, and is brought to an average of
/// <paramref name="LoudnessDecibels"/> with its peaks held under <paramref name="PeakDecibels"/>; an effect has neither,
/// and its peak is brought to <paramref name="PeakDecibels"/>.
/// </summary>
public sealed record Piece(
    string Name, IReadOnlyList<Note> Notes, float PeakDecibels, double EchoDelay, double? LoopLength = null,
    float? LoudnessDecibels = null);
