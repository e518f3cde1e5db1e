/*
 * Walks the chunks of a RIFF file to its samples, checking the format on the way, then serves them
 * as an endless loop. The constructor leaves the stream at the first sample, and each Read goes on
 * where the last one stopped, so a reader has a single playing position.
 */
using Microsoft.Xna.Framework.Audio;

namespace Mossgate.Desktop;

/// <summary>Reads the samples of a 16-bit WAV file, mono or stereo.</summary>
public sealed class WavReader : IDisposable
{
    private const int PcmFormat = 1, BitsPerSample = 16, RiffHeaderSize = 12;

    private readonly Stream stream;
    private readonly long start;

    /// <exception cref="IOException">The file can't be read, or is of another kind.</exception>
    public WavReader(string file)
    {
        stream = File.OpenRead(file);
        try
        {
            var declared = SeekSamples();
            start = stream.Position;
            // The declared size may exceed what the file holds, so the smaller one counts, cut to
            // whole frames: 1003 bytes of stereo become 1000.
            Length = (int)(Math.Min(declared, stream.Length - start) / BytesPerFrame * BytesPerFrame);
            // Without samples, Read would jump back to the start forever and never fill its
            // buffer.
            if (Length == 0) throw new IOException("it holds no samples");
        }
        catch
        {
            // A constructor that throws hands no object to the caller, so nobody else could close
            // the file.
            stream.Dispose();
            throw;
        }
    }

    public int SampleRate { get; private set; }
    public AudioChannels Channels { get; private set; }
    public int BytesPerFrame => (int)Channels * BitsPerSample / 8;

    /// <summary>Of all the samples, in bytes.</summary>
    public int Length { get; }

    /// <summary>Fills the buffer with the next samples. After the last comes the first again.</summary>
    public void Read(Span<byte> buffer)
    {
        while (!buffer.IsEmpty)
        {
            if (stream.Position == start + Length) stream.Position = start;
            var count = (int)Math.Min(buffer.Length, start + Length - stream.Position);
            stream.ReadExactly(buffer[..count]);
            buffer = buffer[count..];
        }
    }

    public void Dispose() => stream.Dispose();

    private uint SeekSamples()
    {
        var reader = new BinaryReader(stream);
        for (long next = RiffHeaderSize; ;)
        {
            stream.Position = next;
            var (name, size) = (reader.ReadBytes(4), reader.ReadUInt32());
            // Chunks are padded to an even length, so a size of 5 moves on by 6.
            next = stream.Position + size + size % 2;
            // A positive rate shows that the format has been read. If the chunks run out first,
            // ReadUInt32 throws EndOfStreamException, which is an IOException too.
            if (name.SequenceEqual("data"u8) && SampleRate > 0) return size;
            if (!name.SequenceEqual("fmt "u8)) continue;

            var (format, channels, rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
            var (_, _, bits) = (reader.ReadInt32(), reader.ReadInt16(), reader.ReadInt16());
            if ((format, channels, rate, bits) is not (PcmFormat, 1 or 2, >= 8000 and <= 48000, BitsPerSample))
                throw new IOException("it is not 16-bit PCM, mono or stereo, at 8 to 48 kHz");
            (Channels, SampleRate) = ((AudioChannels)channels, rate);
        }
    }
}
