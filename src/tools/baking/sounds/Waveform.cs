namespace Mossgate.Tools;

public enum Waveform
{
    Pulse,
    Triangle,
    Saw,
    Sine,

    /// <summary>Rumbles at low notes and hisses from C7 up.</summary>
    Noise,
}
