namespace Mossgate.Tools;

/// <summary>How a note sounds. Times are in seconds, frequencies in hertz, intervals in semitones.</summary>
public sealed record Instrument
{
    public Waveform Wave { get; private init; }
    public float Duty { get; private init; } = 0.5f;
    public float Gain { get; private init; } = 1;

    /// <summary>What it plays when it is named in place of a note, as drums are.</summary>
    public int Pitch { get; private init; } = 60;
    public float Transpose { get; private init; }

    public float Attack { get; private init; } = 0.003f;

    /// <summary>The time in which the level falls about two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; private init; } = 0.1f;
    public float Sustain { get; private init; }
    public float Release { get; private init; } = 0.03f;

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Hold { get; private init; } = 1;

    /// <summary>An even glide over the length of the note.</summary>
    public float Slide { get; private init; }

    /// <summary>Starts this far off the note and settles on it.</summary>
    public (float Interval, float Time) Bend { get; private init; } = (0, 1);
    public (float Interval, float Rate, float Delay) Vibrato { get; private init; }
    public (float Depth, float Rate) Tremolo { get; private init; }

    /// <summary>A second sine that bends the first: bells and metal.</summary>
    public (float Ratio, float Depth) Ring { get; private init; }

    /// <summary>The cutoff at the start of the note and at its end.</summary>
    public (float From, float To) LowPass { get; private init; } = (9000, 9000);
    public float HighPass { get; private init; }

    /// <summary>The share that is sent to the echo.</summary>
    public float Echo { get; private init; }

    /// <summary>A copy changed by settings of the form name=value or name=value,value.</summary>
    public Instrument With(IEnumerable<string> settings, SoundLine line) =>
        settings.Aggregate(this, (instrument, setting) => instrument.With(setting, line));

    private Instrument With(string setting, SoundLine line) => setting.Split('=', ',') switch
    {
        ["wave", var name] when Enum.TryParse<Waveform>(name, true, out var wave) && Enum.IsDefined(wave) =>
            this with { Wave = wave },
        ["duty", var share] => this with { Duty = line.Positive(share) },
        ["gain", var gain] => this with { Gain = line.Positive(gain) },
        ["pitch", var note] => this with { Pitch = line.Pitch(note) },
        ["transpose", var interval] => this with { Transpose = line.Number(interval) },
        ["attack", var time] => this with { Attack = line.Positive(time) },
        ["decay", var time] => this with { Decay = line.Positive(time) },
        ["sustain", var level] => this with { Sustain = line.Number(level) },
        ["release", var time] => this with { Release = line.Positive(time) },
        ["hold", var share] => this with { Hold = line.Positive(share) },
        ["slide", var interval] => this with { Slide = line.Number(interval) },
        ["bend", var interval, var time] => this with { Bend = (line.Number(interval), line.Positive(time)) },
        ["vibrato", var interval, var rate, var delay] =>
            this with { Vibrato = (line.Number(interval), line.Positive(rate), line.Number(delay)) },
        ["tremolo", var depth, var rate] => this with { Tremolo = (line.Number(depth), line.Positive(rate)) },
        ["ring", var ratio, var depth] => this with { Ring = (line.Positive(ratio), line.Number(depth)) },
        ["lowpass", var cutoff] => this with { LowPass = (line.Positive(cutoff), line.Positive(cutoff)) },
        ["lowpass", var from, var to] => this with { LowPass = (line.Positive(from), line.Positive(to)) },
        ["highpass", var cutoff] => this with { HighPass = line.Positive(cutoff) },
        ["echo", var share] => this with { Echo = line.Number(share) },
        _ => throw line.Location.Error($"'{setting}' is not a setting of an instrument"),
    };
}
