namespace Velmora.Tools;

/// <summary>Turns a node's place on the sheet into the engine's anchors, pivot, size and position.</summary>
public sealed class NodeBox
{
    private const int AlignmentColumns = 3;

    private static readonly Vector2 Middle = new(0.5f);

    private readonly SheetBox _parent;
    private readonly Vector2 _pivot;
    private readonly Vector2 _pivotShare;
    private readonly Vector2 _anchorShare;
    private readonly bool _stretches;

    public NodeBox(YamlMap source, Layer? layer, SheetBox parent, SheetScope sheets)
    {
        _parent = parent;
        var natural = layer?.Picture.Box;
        var given = source["box"] is { } box ? box is YamlText ? sheets.Use(box).Picture.Box : SheetBox.Read(box) : natural;
        var size = source["size"]?.Point;
        var at = source["at"]?.Point;
        var start = given ?? (size is null || at is null ? parent : SheetBox.Around(at.Value, size.Value));

        _pivotShare = PivotShare(source["pivot"], start, layer);
        _pivot = given is null && size is not null && at is not null ? at.Value : start.Corner + (start.Size * _pivotShare);
        Drawn = size is null ? start : new SheetBox(_pivot - (size.Value * _pivotShare), size.Value);
        Shift = (at ?? _pivot) - _pivot + (source["offset"]?.Point ?? Vector2.Zero);
        IsPlaced = given is not null || size is not null;

        var anchor = source["anchor"];
        bool sizedByHand = source["Node"]?.Map is { } raw && raw["SizeDelta"] is not null && raw["AnchorMin"] is null;
        _stretches = anchor is null ? !IsPlaced && !sizedByHand : anchor.Text == "stretch";
        _anchorShare = _stretches ? _pivotShare : anchor is null ? Middle : ShareOf(anchor);
    }

    /// <summary>The rectangle before it is moved. Children are placed against this one, and so move along.</summary>
    public SheetBox Drawn { get; }

    public Vector2 Shift { get; }

    /// <summary>The point of the sheet that it turns and scales about, before it is moved.</summary>
    public Vector2 Pivot => _pivot;

    /// <summary>False for a node that merely fills its parent.</summary>
    public bool IsPlaced { get; }

    /// <summary>The anchored position that puts the pivot on a point of the sheet, or where it is, and then moves it.</summary>
    public Vector2 AnchoredPosition(Vector2? at = null, Vector2 by = default)
    {
        var position = (at ?? (_pivot + Shift)) + by - (_parent.Corner + (_parent.Size * _anchorShare));
        return position with { Y = -position.Y };
    }

    public IEnumerable<(string Name, Vector2 Value)> Properties()
    {
        yield return (nameof(Node.AnchorMin), _stretches ? Vector2.Zero : Upright(_anchorShare));
        yield return (nameof(Node.AnchorMax), _stretches ? Vector2.One : Upright(_anchorShare));
        yield return (nameof(Node.Pivot), Upright(_pivotShare));
        yield return (nameof(Node.SizeDelta), _stretches ? Drawn.Size - _parent.Size : Drawn.Size);
        yield return (nameof(Node.AnchoredPosition), AnchoredPosition());
    }

    private static Vector2 Upright(Vector2 share) => share with { Y = 1 - share.Y };

    private static Vector2 ShareOf(Yaml word)
    {
        var (row, column) = Math.DivRem((int)word.Choice(typeof(Alignment)), AlignmentColumns);
        return new Vector2(column, row) / 2;
    }

    private static Vector2 PivotShare(Yaml? pivot, SheetBox box, Layer? layer) => pivot switch
    {
        YamlText => ShareOf(pivot),
        not null => (pivot.Point - box.Corner) / Vector2.Max(box.Size, Vector2.One),
        _ when layer?.Pivot is { } own => (own - layer.Picture.Box.Corner) / layer.Picture.Box.Size,
        _ => Middle,
    };
}
