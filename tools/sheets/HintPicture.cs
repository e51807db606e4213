/*
 * Turns a YAML declaration into one encoded picture of placed layers, cropped and marked. The
 * constructor resolves names and settles the crop, all in sheet coordinates; Render then looks the
 * result up in the cache and paints only when the key is new. Paint draws the layers through the
 * crop's zoom and leaves the marks to HintMarks in frame units. Layer pictures are taken at
 * construction, so a layer must have been rendered before then, or its blank picture is what gets
 * drawn.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>
/// A declared picture: some layers, a crop, rings round what matters, and the item or the answer laid over it. An answer
/// given as a list is drawn a line for each entry.
/// </summary>
public sealed class HintPicture
{
    /// <summary>Part of the cache key: raise it when the same declaration should give another picture.</summary>
    private const int Revision = 2;

    private const float CropMargin = 130;
    private const float LeastCropWidth = 560;

    private readonly SheetLibrary _sheets;
    private readonly Sheet? _sheet;
    private readonly SheetBox _frame;
    private readonly List<PlacedLayer> _layers;
    private readonly List<SheetBox> _rings;
    private readonly SheetBox _crop;
    private readonly Picture? _item;
    private readonly string? _answer;

    /// <summary>
    /// The order of the assignments matters: names are resolved against _sheet, and Crop reads both
    /// _frame and _rings.
    /// </summary>
    public HintPicture(YamlMap source, SheetLibrary sheets, Vector2 size)
    {
        source.Only("sheet", "layers", "hide", "crop", "ring", "item", "text");
        _sheets = sheets;
        _sheet = source["sheet"] is { } name ? sheets.Sheets.Get(name.Text, name.Place) : sheets.Beside(source.Place);
        _frame = new SheetBox(Vector2.Zero, size);
        _layers = ReadLayers(source);
        _rings = ReadBoxes(source["ring"]);
        _crop = Crop(ReadBoxes(source["crop"]));
        _item = source["item"] is { } item ? sheets.Use(item, _sheet).Picture : null;
        _answer = source["text"] is { } answer ? string.Join('\n', answer.Items.Select(line => line.Text)) : null;
    }

    public Picture Render(ContentCache cache)
    {
        var pictures = _layers.Select(layer => layer.Picture).Append(_item).OfType<Picture>();
        // A record prints a byte array only as its type name, so the text of the layers would not
        // change when their pixels do. The digests bring the pixels into the key.
        var digests = pictures.Select(picture => Convert.ToHexString(SHA256.HashData(picture.Encoded)));
        string source = string.Join(' ', [Revision, LayerRenderer.Fonts, _frame, _crop, _answer, .. _rings, .. _layers, .. digests]);
        // The cached bytes hold only the box, density, opacity and encoded picture, so ForPlay has
        // to run again after they are read back.
        return Picture.FromBytes(cache.Get(source, () =>
        {
            using var bitmap = Picture.Paint(_frame, LayerRenderer.FullDensity, Paint);
            return Picture.Encode(bitmap, _frame, LayerRenderer.FullDensity).ToBytes();
        })).ForPlay(cache);
    }

    private List<PlacedLayer> ReadLayers(YamlMap source)
    {
        var hidden = (source["hide"]?.Items ?? []).SelectMany(name => _sheets.Expand(name, _sheet)).Select(Use).ToHashSet();
        // Without a list, the sheet's layers are drawn where they lie: At defaults to Pivot, so
        // the choice of pivot has no effect on them.
        var layers = source["layers"] is { } listed
            ? listed.Items.SelectMany(entry => _sheets.Expand(entry, _sheet)).Select(ReadLayer)
            : _sheet?.Layers.Values.Select(layer => new PlacedLayer(layer.FullName, layer.Picture, layer.Picture.Box.Centre));
        var shown = layers?.Where(layer => !hidden.Any(other => other.FullName == layer.Name)).ToList();
        // Reached when neither source of layers is given, and also when 'hide' removes the last
        // one.
        return shown is [_, ..] ? shown : throw source.Error("the picture needs a 'sheet' or 'layers'");
    }

    private PlacedLayer ReadLayer(Yaml entry)
    {
        var source = (entry as YamlMap ?? YamlMap.Of("layer", entry)).Only("layer", "at", "rotate", "scale");
        var layer = Use(source.Need("layer"));
        // The pivot is the point that 'at' positions and about which the layer turns and scales;
        // without 'at' it stays where the sheet has it.
        var pivot = layer.Pivot ?? layer.Picture.Box.Centre;
        return new PlacedLayer(layer.FullName, layer.Picture, pivot)
        {
            At = source["at"]?.Point ?? pivot,
            Rotation = source["rotate"]?.Number ?? 0,
            Scale = source["scale"]?.Pair ?? Vector2.One,
        };
    }

    private Layer Use(Yaml name) => _sheets.Use(name, _sheet);

    private List<SheetBox> ReadBoxes(Yaml? value)
    {
        // Four entries that begin with a number are one box, as in [10, 20, 100, 50]; anything
        // else is a list of boxes or layer names. A name gives the box of the layer on its own
        // sheet, whatever 'at' says in 'layers'.
        bool oneBox = value?.Items is [YamlText first, _, _, _] && float.TryParse(first.Value, out _);
        var entries = oneBox ? [value!] : value?.Items ?? [];
        return [.. entries.Select(entry => entry is YamlList ? SheetBox.Read(entry) : Use(entry).Picture.Box)];
    }

    /// <summary>Widens what is wanted to the picture's shape, and keeps it on the sheet.</summary>
    private SheetBox Crop(List<SheetBox> asked)
    {
        var sheet = _sheet?.Box ?? SheetBox.Screen;
        var wanted = sheet;
        if (asked.Count > 0)
        {
            wanted = asked.Aggregate((all, box) => all.Union(box));
        }
        else if (_rings.Count > 0)
        {
            wanted = _rings.Aggregate((all, box) => all.Union(box)).Grown(new Vector2(CropMargin));
            // A box without height widens the crop and leaves its height alone: 360 by 340 becomes
            // 560 by 340.
            wanted = wanted.Union(SheetBox.Around(wanted.Centre, new Vector2(LeastCropWidth, 0)));
        }

        var cover = wanted.Size / _frame.Size;
        var room = sheet.Size / _frame.Size;
        // The larger cover ratio takes in everything wanted, and the smaller room ratio keeps the
        // crop inside the sheet. For a frame of 400 by 300, a wish of 560 by 340 gives 560 by 420,
        // while a whole sheet of 1280 by 720 gives 960 by 720 and loses 160 at either side.
        var size = _frame.Size * Math.Min(Math.Max(cover.X, cover.Y), Math.Min(room.X, room.Y));
        return new SheetBox(Vector2.Clamp(wanted.Centre - (size / 2), sheet.Corner, sheet.End - size), size);
    }

    private void Paint(SKCanvas canvas)
    {
        // One factor serves both axes, because the crop has the frame's proportions.
        float zoom = _frame.Size.X / _crop.Size.X;
        canvas.Clear(HintMarks.Ink);
        canvas.Save();
        canvas.Scale(zoom);
        canvas.Translate(-_crop.Corner.X, -_crop.Corner.Y);
        _layers.ForEach(layer => layer.Draw(canvas));
        canvas.Restore();

        // The canvas is back in frame units here, so that line widths do not change with the zoom;
        // the rings are converted by hand instead. With a zoom of 0.5 and a crop from (100, 50), a
        // ring at (300, 150) moves to (100, 50).
        var rings = _rings.ConvertAll(ring => new SheetBox((ring.Corner - _crop.Corner) * zoom, ring.Size * zoom));
        new HintMarks(canvas, _frame).Draw(rings, _item, _answer);
    }

    private sealed record PlacedLayer(string Name, Picture Picture, Vector2 Pivot)
    {
        public Vector2 At { get; init; } = Pivot;

        public float Rotation { get; init; }

        public Vector2 Scale { get; init; } = Vector2.One;

        public void Draw(SKCanvas canvas)
        {
            canvas.Save();
            canvas.Translate(At.X, At.Y);
            // Skia turns clockwise for positive angles on a canvas whose y points down, so the
            // minus sign makes a positive Rotation counter-clockwise.
            canvas.RotateDegrees(-Rotation);
            canvas.Scale(Scale.X, Scale.Y);
            // Puts the pivot at the origin, so that the scale, then the turn, then the move to At
            // act about it.
            Picture.Draw(canvas, Picture.Box with { Corner = Picture.Box.Corner - Pivot });
            canvas.Restore();
        }
    }
}
