namespace Mossgate.Tools;

/// <summary>A note to be played: its pitch in semitones, its start and length in seconds.</summary>
public readonly record struct Note(Instrument Instrument, float Pitch, double Start, float Length);
