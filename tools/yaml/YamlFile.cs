/*
 * Turns the parser's forward-only stream of events into a tree of values that know their line.
 * Read opens the file and ReadDocuments goes through its documents; ReadValue takes one event and
 * calls ReadList or ReadMap, which call it back for what they contain. Each of them must consume
 * its value up to and including the end event, or the next read starts in the wrong place.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Velmora.Tools;

/// <summary>Reads a YAML file into <see cref="Yaml"/> values.</summary>
public sealed class YamlFile
{
    private const string QuotingAdvice = "a value that holds ': ' or starts with a quote, '*' or '[' has to be quoted";

    private readonly string _path;
    private readonly Parser _parser;
    private readonly Dictionary<AnchorName, Yaml> _anchors = [];
    /// <summary>
    /// The line of the value last begun, for errors that carry no position of their own.
    /// </summary>
    private int _line = 1;

    private YamlFile(string path)
    {
        _path = path;
        _parser = new Parser(new StringReader(File.ReadAllText(path)));
    }

    /// <summary>The file's documents, which "---" separates.</summary>
    public static List<Yaml> Read(string path)
    {
        var file = new YamlFile(path);
        try
        {
            return file.ReadDocuments();
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            int line = error is YamlException known ? (int)known.Start.Line : file._line;
            throw new Place(path, line).Error($"bad YAML: {error.Message} ({QuotingAdvice})");
        }
    }

    private List<Yaml> ReadDocuments()
    {
        List<Yaml> documents = [];
        _parser.Consume<StreamStart>();
        while (_parser.TryConsume<DocumentStart>(out _))
        {
            documents.Add(ReadValue());
            _parser.Consume<DocumentEnd>();
        }

        // Documents that are empty or hold only an unquoted null are dropped.
        return documents.FindAll(document => !document.IsNothing);
    }

    /// <summary>
    /// Any style but plain counts as quoted, block text included, so a quoted "null" stays text.
    /// </summary>
    private Yaml ReadValue()
    {
        var start = _parser.Consume<ParsingEvent>();
        _line = (int)start.Start.Line;
        var place = new Place(_path, _line);
        var value = start switch
        {
            Scalar scalar => new YamlText(place, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(place),
            MappingStart => ReadMap(place),
            AnchorAlias alias when _anchors.TryGetValue(alias.Value, out var known) => known,
            _ => throw place.Error(QuotingAdvice),
        };
        // Stored only once the value is complete, so an alias inside its own anchor's value is an
        // error. A repeated anchor replaces the earlier one for the aliases that follow.
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
        {
            _anchors[anchored.Anchor] = value;
        }

        return value;
    }

    private YamlList ReadList(Place place)
    {
        List<Yaml> values = [];
        while (!_parser.TryConsume<SequenceEnd>(out _))
        {
            values.Add(ReadValue());
        }

        return new YamlList(place, values);
    }

    private YamlMap ReadMap(Place place)
    {
        var map = new YamlMap(place, []);
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadValue();
            // The key's text is taken before the value is read, so a list or map as key fails
            // first. A repeated key is an error at its second place.
            if (!map.Entries.TryAdd(key.Text, ReadValue()))
            {
                throw key.Error($"'{key.Text}' is given twice");
            }
        }

        return map;
    }
}
