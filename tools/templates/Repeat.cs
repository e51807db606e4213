/*
 * Turns a node with a "repeat" key into its copies. The constructor fills variables into its keys
 * and settles the entries, columns and step. Copies then expands the node once per entry, with
 * that entry and its counters in scope, and shifts the result to its place. It is lazy, so each
 * copy is expanded only when the caller reaches it.
 */
namespace Velmora.Tools;

/// <summary>A node that stands for several: so many times or once per entry, along a line or over a grid.</summary>
public sealed class Repeat
{
    public static readonly string[] Keys = ["repeat", "columns", "step"];

    private readonly Variables _outer;
    private readonly Place _place;
    private readonly IReadOnlyList<Yaml> _entries;
    private readonly int? _columns;
    private readonly Vector2? _step;

    public Repeat(YamlMap source, Variables outer)
    {
        Yaml? Read(string key) => source[key] is { } value ? outer.Fill(value) : null;

        var repeat = Read("repeat")!;
        _outer = outer;
        _place = source.Place;
        // A count of 3 becomes the entries 0, 1 and 2; zero or less gives no copies.
        _entries = repeat is YamlList ? repeat.Items : [.. Enumerable.Range(0, Math.Max(0, repeat.Integer)).Select(Number)];
        _columns = Read("columns")?.Integer;
        _step = Read("step")?.Point;
        if (_columns < 1)
        {
            throw source.Error("expected at least one column");
        }
    }

    public IEnumerable<YamlMap> Copies(Func<Variables, YamlMap> expand)
    {
        foreach (var (i, entry) in _entries.Index())
        {
            // With 3 columns, entry 4 lands on row 1, column 1; without columns, row stays 0 and
            // column equals i.
            var (row, column) = Math.DivRem(i, _columns ?? int.MaxValue);
            var counters = YamlMap.Of("item", entry)
                .With("i", Number(i))
                .With("n", Number(i + 1))
                .With("row", Number(row))
                .With("col", Number(column));
            var copy = expand(_outer.And(counters).And(entry as YamlMap));
            // Without columns both axes advance by i: a step of (10, 5) moves entry 2 by (20, 10).
            yield return _step is { } step ? Shift(copy, step * new Vector2(column, _columns is null ? i : row)) : copy;
        }
    }

    private YamlMap Shift(YamlMap node, Vector2 by)
    {
        var offset = (node["offset"]?.Point ?? Vector2.Zero) + by;
        return node.With("offset", YamlList.Of(_place, offset.X, offset.Y));
    }

    private YamlText Number(int value) => YamlText.Of(_place, value);
}
