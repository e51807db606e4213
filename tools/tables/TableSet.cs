/*
 * Builds the project's tables in the constructor and writes them out in Compile. The tables
 * declared in the manifest are made first, since every later row needs a table to go to. Each
 * section of the words files then gets an adder chosen by its name: speakers fill a catalog,
 * dialogue is split into paragraph and line rows, and other rows go to the table of that name.
 * Entries are tried one by one, so a faulty one does not stop the rest.
 */
using System.Text.Json.Nodes;

namespace Velmora.Tools;

/// <summary>Merges the words files of a project into its tables.</summary>
public sealed class TableSet
{
    private const string Speakers = "speakers";
    private const string Dialogue = "dialogue";

    private readonly ProjectContent _content;
    private readonly YamlMap _declared;
    private readonly Dictionary<string, Table> _tables = [];
    private readonly Catalog<YamlMap> _speakers = new("speaker");

    public TableSet(ProjectContent content)
    {
        _content = content;
        _declared = content.Manifest.Section("tables");
        var problems = content.Problems;
        problems.TryEach(_declared.Entries, entry => _tables[entry.Key] = new Table(entry.Key, entry.Value.Map, content));
        // False sorts before true, so the speakers sections are read first; a dialogue line looks
        // up its speaker at once and would fail on one not yet added.
        problems.TryEach(content.Words.OrderBy(section => section.Key != Speakers), section =>
        {
            var add = AdderFor(section.Key, section.Value.Place);
            problems.TryEach(section.Value.Map.Entries, entry => add(entry.Key, entry.Value));
        });
    }

    /// <summary>A file for each table, holding also the rows of the tables that go into it.</summary>
    public List<BundleEntry> Compile() =>
    [
        .. _tables.Values.GroupBy(table => table.Asset).Select(file =>
            file.Count() == 1 && file.Key == file.First().Name
                ? file.First().Compile()
                : Table.Written(file.Key, Merged(file.OrderBy(table => table.Name != file.Key)))),
    ];

    /// <summary>
    /// On an equal property name the later table wins; Compile puts the table named like the file
    /// first.
    /// </summary>
    private JsonObject Merged(IEnumerable<Table> tables)
    {
        var root = new JsonObject();
        foreach (var (name, rows) in tables.Select(table => table.Root()).SelectMany(part => part).ToList())
        {
            // A JsonNode can have only one parent, so the rows are copied before they go under the
            // new root.
            root[name] = rows?.DeepClone();
        }

        return root;
    }

    private Action<string, Yaml> AdderFor(string section, Place place) => section switch
    {
        Speakers => (name, fields) => _speakers.Add(name, fields.Map, fields.Place),
        Dialogue => AddParagraph,
        _ => TableNamed(section, place).Add,
    };

    /// <summary>
    /// A declared table is missing from _tables when its construction failed, so it gets a
    /// different message from an unknown name.
    /// </summary>
    private Table TableNamed(string name, Place place)
    {
        string[] known = [.. _declared.Entries.Keys, Speakers, Dialogue, "pictures"];
        return _tables.GetValueOrDefault(name) ?? throw (_declared[name]?.Error($"the rows of {name} were not read")
            ?? place.Error($"unknown table '{name}'{Spelling.Hint(name, known)}"));
    }

    private void AddParagraph(string id, Yaml entries)
    {
        var form = _content.Manifest.Source.Need(Dialogue).Map.Only("paragraphs", "lines", "list");
        var paragraphs = TableNamed(form.Need("paragraphs").Text, form.Place);
        var lines = TableNamed(form.Need("lines").Text, form.Place);
        var paragraph = new YamlMap(entries.Place, []);
        List<Yaml> lineIds = [];
        _content.Problems.TryEach(entries.Items, entry =>
        {
            if (entry is not YamlMap { Entries.Count: > 0 } map)
            {
                throw entry.Error("expected 'speaker: words'");
            }

            // The order of keys matters: the first one decides whether the entry sets paragraph
            // fields or speaks a line, and the check above ensures that there is one.
            var (speaker, words) = map.Entries.GetAt(0);
            if (paragraphs.HasField(speaker))
            {
                paragraph = paragraph.Merge(map);
                return;
            }

            // With the id "intro" the lines become intro_1, intro_2 and so on; entries that set
            // paragraph fields use no number. The id is taken before the speaker is looked up, so
            // a failed line keeps its number and later ids do not shift.
            lineIds.Add(new YamlText(entry.Place, $"{id}_{lineIds.Count + 1}"));
            var line = YamlMap.Of("words", words).Merge(_speakers.Get(speaker, entry.Place)).Merge(map.Without(speaker));
            lines.Add(lineIds[^1].Text, line);
        });
        paragraphs.Add(id, paragraph.With(form.Need("list").Text, new YamlList(entries.Place, lineIds)));
    }
}
