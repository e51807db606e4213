using System.Text.Json.Nodes;

namespace Velmora.Tools;

/// <summary>
/// The form of a table whose rows are one list of texts, as in {"Infos":[{"Texts":["id","words",...]}]}. The manifest names a
/// field for each cell, in order; a written row fills them by name. A list is joined by ";", and an empty name is an empty cell.
/// </summary>
public sealed class CellRow
{
    private const string Separator = ";";

    private readonly ProjectContent _content;
    private readonly string _table;
    private readonly DataMember _texts;
    private readonly (string Field, ContentKind? Kind)[] _cells;

    public CellRow(string table, Type rowType, Yaml cells, ProjectContent content)
    {
        _content = content;
        _table = table;
        _texts = DataMember.Of(rowType).SingleOrDefault(member => member.Type == typeof(string[]))
            ?? throw cells.Error($"{rowType.Name} has no single list of texts for the cells of {table}");
        _cells = [.. cells.Items.Select(ReadCell)];
    }

    public bool HasField(string name) => name != "" && _cells.Any(cell => cell.Field == name);

    public JsonObject Bind(YamlMap row)
    {
        foreach (var (field, value) in row.Entries.Where(entry => !HasField(entry.Key)))
        {
            string[] known = [.. _cells.Select(cell => cell.Field).Where(name => name != "")];
            throw value.Error($"{_table} has no cell '{field}'{Spelling.Hint(field, known)}");
        }

        return new JsonObject { [_texts.Name] = new JsonArray([.. _cells.Select(cell => (JsonNode)Text(row, cell))]) };
    }

    /// <summary>A plain name, or "name: kind" for a cell that names content, such as a sprite.</summary>
    private static (string, ContentKind?) ReadCell(Yaml cell)
    {
        if (cell is YamlMap { Entries.Count: 1 } map)
        {
            var (field, kind) = map.Entries.GetAt(0);
            return (field, (ContentKind)kind.Choice(typeof(ContentKind)));
        }

        return (cell.Text, null);
    }

    private string Text(YamlMap row, (string Field, ContentKind? Kind) cell)
    {
        if (cell.Field == "" || row[cell.Field] is not { IsNothing: false } value)
        {
            return "";
        }

        string text = value is YamlList ? string.Join(Separator, value.Items.Select(item => item.Text)) : value.Text;
        _content.Inventory.Values.Add(text);
        if (cell.Kind is { } kind)
        {
            // Each name of a list is one use.
            foreach (var name in value is YamlList ? value.Items : [value])
            {
                _content.Inventory.Uses.AddRange(IdUse.Of(new NamesAttribute(kind), name.Text, name.Place));
            }
        }

        return text;
    }
}
