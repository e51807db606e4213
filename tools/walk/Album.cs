/*
 * Saves numbered pictures of the current world into a folder and, on Dispose, lays them out on
 * contact sheets. The constructor clears pictures left by an earlier album, Add renders and
 * remembers one picture at a time, and Dispose reads the remembered files back in that order. The
 * sheets therefore exist only once the album is disposed, and the pictures must still be on disk
 * then.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>A folder of numbered pictures of the screen, and contact sheets of them.</summary>
public sealed partial class Album : IDisposable
{
    private const int Columns = 3;
    private const int Rows = 4;
    private const int CellWidth = 568;
    private const int CellHeight = 320;
    private const int CaptionHeight = 22;
    private const int Gap = 2;
    private const int Quality = 100;

    private readonly Renderer _renderer = new();
    private readonly List<string> _pictures = [];
    private readonly string _folder;

    public Album(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        // Only names such as "001-start.png" or "sheet-01.png" are deleted; a "notes.png" in the
        // same folder stays.
        foreach (var stale in Directory.GetFiles(_folder, "*.png").Where(path => OwnName().IsMatch(Path.GetFileName(path))))
        {
            File.Delete(stale);
        }
    }

    /// <summary>
    /// Each run of other characters becomes one hyphen: "start (left door)" gives
    /// "start-left-door-". PartedWalk also builds the paths of kept saves with this, so a change
    /// here moves where it looks.
    /// </summary>
    public static string FileName(string caption) => Unsafe().Replace(caption, "-");

    public void Add(string caption)
    {
        var path = Path.Combine(_folder, $"{_pictures.Count + 1:000}-{FileName(caption)}.png");
        _renderer.SavePng(World.Current, path);
        // Remembered only after the save succeeds, so a failed picture leaves no gap in the
        // numbers and no missing file for the sheets.
        _pictures.Add(path);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        // A sheet holds 12 pictures, so 30 of them make sheets of 12, 12 and 6.
        foreach (var (index, pictures) in _pictures.Chunk(Columns * Rows).Index())
        {
            SaveSheet(pictures, Path.Combine(_folder, $"sheet-{index + 1:00}.png"));
        }
    }

    private static void SaveSheet(string[] pictures, string path)
    {
        // Rounds up, so 7 pictures take 3 rows and a short last sheet has no empty rows.
        var rows = (pictures.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Columns * CellWidth, rows * (CellHeight + CaptionHeight)));
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), CaptionHeight * 0.65f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Index 4 falls on row 1, column 1, at (568, 342). The picture is stretched to fill
            // the cell whatever its proportions.
            var cell = SKRect.Create(column * CellWidth, row * (CellHeight + CaptionHeight), CellWidth - Gap, CellHeight);
            var caption = Path.GetFileNameWithoutExtension(picture);
            using var image = SKImage.FromEncodedData(picture);
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The text's y is its baseline, so one font size below the picture keeps the letters
            // within the caption strip.
            surface.Canvas.DrawText(caption, cell.Left, cell.Bottom + font.Size, SKTextAlign.Left, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode(SKEncodedImageFormat.Png, Quality);
        File.WriteAllBytes(path, png.ToArray());
    }

    [GeneratedRegex(@"[^\w-]+")]
    private static partial Regex Unsafe();

    [GeneratedRegex(@"^(\d{3}|sheet)-")]
    private static partial Regex OwnName();
}
