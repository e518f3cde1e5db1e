/*
 * Walks the parser's events by recursive descent to build the node tree. Parse opens the stream
 * and the document, and Read then consumes exactly one node, calling itself for list items, keys
 * and values. Failures leave as a ContentException with a file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Mossgate.Platform;

/// <summary>Turns YAML text into <see cref="Yaml"/> nodes.</summary>
public sealed class YamlReader
{
    /// <summary>
    /// Read calls itself for each level, and a stack overflow can't be caught, so the depth has to
    /// end before the stack does.
    /// </summary>
    private const int MaxDepth = 100;

    private readonly Parser parser;
    private readonly string file;

    private YamlReader(string text, string file) => (parser, this.file) = (new Parser(new StringReader(text)), file);

    private SourceLocation Here => new(file, (int)(parser.Current?.Start.Line ?? 1));

    public static Yaml Parse(string text, string file)
    {
        var reader = new YamlReader(text, file);
        try
        {
            reader.parser.Consume<StreamStart>();
            if (!reader.parser.TryConsume<DocumentStart>(out _)) return new YamlScalar(new SourceLocation(file, 1), null);
            var document = reader.Read(0);
            reader.parser.Consume<DocumentEnd>();
            // A second document in the same text fails here.
            reader.parser.Consume<StreamEnd>();
            return document;
        }
        catch (Exception e) when (e is not ContentException)
        {
            // The parser answers some broken texts with exceptions of other kinds than its own.
            var at = e is YamlException located ? new SourceLocation(file, (int)located.Start.Line) : reader.Here;
            throw at.Error($"bad YAML: {e.Message}");
        }
    }

    private Yaml Read(int depth)
    {
        // Accept loads the next event without consuming it, so the line taken below is where this
        // node starts.
        parser.Accept<ParsingEvent>(out _);
        var at = Here;
        if (depth > MaxDepth) throw at.Error("nested too deeply");
        // Only an unquoted empty value or ~ is null; a quoted one stays text, and so does the word
        // null.
        if (parser.TryConsume<Scalar>(out var scalar))
            return new YamlScalar(at, scalar is { Style: ScalarStyle.Plain, Value: "" or "~" } ? null : scalar.Value);

        if (parser.TryConsume<SequenceStart>(out _))
        {
            var items = new List<Yaml>();
            while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(Read(depth + 1));
            return new YamlList(at, [.. items]);
        }

        if (!parser.TryConsume<MappingStart>(out _))
            throw at.Error("aliases are not supported; share things with 'extends' or 'include'");
        var entries = new List<YamlMap.Entry>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(depth + 1);
            // Text throws for a key that is null, a list or a map, so keys are plain strings.
            if (entries.Exists(entry => entry.Key == key.Text)) throw key.Error($"'{key.Text}' is given twice");
            entries.Add(new YamlMap.Entry(key.Text, key.At, Read(depth + 1)));
        }
        return new YamlMap(at, [.. entries]);
    }
}
