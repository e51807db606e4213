/*
 * Gathers the rows of one declared table and writes them as JSON. The constructor reads the
 * table's form and finds the row type; Add then stores rows under their keys, and Compile or Root
 * binds them once they are all in. On the way each row is completed with its key, the defaults and
 * its words, and then bound either to the fields of the row type or, when the form has cells, to a
 * CellRow. Binding also records words in the shared inventory, so building the same table twice
 * records them twice.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Tools;

/// <summary>A table that the manifest declares, collecting its rows from any number of files.</summary>
public sealed class Table
{
    private const string WordsKey = "words";

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly ProjectContent _content;
    private readonly string _name;
    private readonly YamlMap _form;
    private readonly DataMember _list;
    private readonly string _key;
    private readonly string[] _columns;
    private readonly Catalog<YamlMap> _rows;
    private readonly CellRow? _cells;

    public Table(string name, YamlMap form, ProjectContent content)
    {
        _content = content;
        _name = name;
        _form = form.Only("type", "key", "value", "columns", "cells", "defaults", "defines", "sort", "indexed", "into");
        var root = content.Types.Record(form.Need("type").Text, form.Place);
        // The first member that is a list holds the rows, so the order of members in the type
        // matters when it has several lists.
        _list = DataMember.Of(root).FirstOrDefault(member => ObjectLayout.ElementOf(member.Type) is not null)
            ?? throw form.Error($"{root.Name} has no public list of rows");
        RowType = ObjectLayout.ElementOf(_list.Type)!;
        _key = form["key"]?.Text ?? "ID";
        // Without columns of its own, a table spreads its words over the languages of the
        // manifest.
        _columns = form["columns"] is { } columns ? [.. columns.Items.Select(column => column.Text)] : content.Manifest.Languages;
        _rows = new Catalog<YamlMap>($"{name} row");
        _cells = form["cells"] is { } cells ? new CellRow(name, RowType, cells, content) : null;
    }

    public Type RowType { get; }

    public string Name => _name;

    /// <summary>The table whose file this one's rows go into, beside that table's own; its own file when unset.</summary>
    public string Asset => _form["into"]?.Text ?? _name;

    /// <summary>
    /// With cells, the names come from the manifest and the members of the row type do not count.
    /// </summary>
    public bool HasField(string name) => _cells?.HasField(name) ?? TemplateForm.Members(RowType).ContainsKey(name);

    public void Add(string key, Yaml written)
    {
        // A row written as a bare value becomes a map with one field, named by "value" or else
        // "words", so the later steps deal with maps alone.
        var row = written is YamlMap || written.IsNothing ? written.Map : YamlMap.Of(_form["value"]?.Text ?? WordsKey, written);
        _rows.Add(key, row, written.Place);
        if (_form["defines"] is { } kind)
        {
            _content.Inventory.Define((ContentKind)kind.Choice(typeof(ContentKind)), key, written.Place);
        }
    }

    public BundleEntry Compile() => Written(_name, Root());

    public static BundleEntry Written(string asset, JsonObject root) =>
        new(AssetKind.Text, asset, Encoding.UTF8.GetBytes(root.ToJsonString(Readable)));

    /// <summary>The table's list of rows under its name. An indexed table's rows stand at their keys, empty ones between.</summary>
    public JsonObject Root()
    {
        var indexed = _form["indexed"]?.Flag == true;
        // An indexed table must be sorted, since gaps can be filled only while the row numbers
        // rise.
        var sorted = _form["sort"]?.Flag == true || indexed;
        var keys = sorted ? _rows.Names.InNaturalOrder(key => key) : _rows.Names;
        var rows = new JsonArray();
        var binder = new ValueBinder(_content);
        _content.Problems.TryEach(keys, key =>
        {
            if (indexed)
            {
                // The row number must not be below the count of rows so far. This refuses negative
                // numbers as well as the same number spelled twice, such as "2" and "02".
                var index = int.TryParse(key, out var number) && number >= rows.Count
                    ? number
                    : throw _rows[key].Error($"{_name} is indexed: '{key}' is not a free row number");
                // With keys 0 and 3, rows 1 and 2 are filled here. They are bound from an empty
                // map without passing through Complete, so they get neither a key nor the
                // defaults.
                while (rows.Count < index)
                {
                    rows.Add(Bind(binder, new YamlMap(_rows[key].Place, [])));
                }
            }

            // The number counts from 1, so the row at index 3 of an indexed table is number 4.
            rows.Add(Bind(binder, Complete(key, rows.Count + 1)));
        });
        return new JsonObject { [_list.Name] = rows };
    }

    private JsonNode Bind(ValueBinder binder, YamlMap row) => _cells is null ? binder.BindFields(row, RowType) : _cells.Bind(row);

    /// <summary>
    /// Builds the row in layers: its key first, then the defaults, then what was written. Defaults
    /// may refer to the variables "key" and "n", the row's number.
    /// </summary>
    private YamlMap Complete(string key, int number)
    {
        var written = _rows[key];
        var id = new YamlText(written.Place, key, Quoted: true);
        var variables = Variables.None.And(YamlMap.Of("key", id).With("n", YamlText.Of(id.Place, number)));
        var row = YamlMap.Of(_key, id);
        if (_cells is { } cells && !cells.HasField(_key))
        {
            // Rows whose place in the table is their key, as a table read by index has.
            row = row.Without(_key);
        }

        foreach (var (field, value) in _form["defaults"]?.Map.Entries ?? [])
        {
            // A filled default takes the place of the row, so an error in it points to the row
            // that it was used for.
            row = row.With(field, variables.Fill(value) with { Place = id.Place });
        }

        return row.Merge(SpreadWords(written));
    }

    /// <summary>A language that is still missing shows the first one, so that the game can be played meanwhile.</summary>
    private YamlMap SpreadWords(YamlMap row)
    {
        // Words are spread only when each column is a field of the row. The length is checked
        // first because All is true for an empty list. In a table without such columns, a row that
        // has words is an error.
        if (_columns.Length == 0 || !_columns.All(HasField))
        {
            return row[WordsKey] is null ? row : throw row.Error($"{_name} has no words; expected the fields of {RowType.Name}");
        }

        string[] texts = _content.Manifest.SplitWords(row.Need(WordsKey));
        _content.Inventory.Words.Add((row.Place, texts));
        // Texts go to columns by position, so with three columns and two texts the third column
        // repeats the first text.
        return _columns.Index().Aggregate(row.Without(WordsKey), (all, column) =>
            all.With(column.Item, new YamlText(row.Place, texts.ElementAtOrDefault(column.Index) ?? texts[0], Quoted: true)));
    }
}
