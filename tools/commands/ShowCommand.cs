/*
 * Draws the named templates of one project into a single PNG and prints its path. Run reads the
 * arguments and opens the project without compiling it, and Arrange lays the templates out in a
 * grid. Content faults gather in one Problems, which decides the exit status.
 */
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>"show": draws what it can of some templates side by side, whatever state the rest of the project is in.</summary>
public static class ShowCommand
{
    private const string Usage = "show <game> <template[/node]>... [--on a,b] [--off a,b] [--taps] [--out file.png]";
    private const int MostInTwoColumns = 6;
    private const float Gap = 8;
    private const float WidestPicture = 1800;

    public static int Run(CommandLine line)
    {
        var build = ContentBuild.ForCheckout();
        string path = Path.GetFullPath(line.Option("--out") ?? Path.Combine(build.StreamingFolder, "..", "show.png"));
        var options = new PreviewOptions(line.Options("--on"), line.Options("--off"), line.Flag("--taps"));
        // Comes after the options are taken, because Words throws on a leftover that starts with a
        // dash.
        var words = line.Words();
        if (words.Count < 2)
        {
            throw new UsageException(Usage);
        }

        var problems = new Problems();
        problems.Try(() =>
        {
            var preview = new Preview(build.Open(build.Project(words[0]), problems), options);
            using var picture = Arrange([.. words.Skip(1)], preview, problems);
            using var data = picture.Encode(SKEncodedImageFormat.Png, 0);
            ContentCache.WriteWhole(path, data.ToArray());
            Console.WriteLine(path);
        });
        return ContentCommands.Report(problems);
    }

    private static SKBitmap Arrange(string[] names, Preview preview, Problems problems)
    {
        // One name gets one column, five get two columns and three rows, seven get three columns
        // and three rows.
        int columns = Math.Min(names.Length, names.Length <= MostInTwoColumns ? 2 : 3);
        int rows = (names.Length + columns - 1) / columns;
        var cell = SheetBox.Screen.Size + new Vector2(Gap);
        // Each cell carries a gap on its right and below; the outermost gap is cut off here.
        var whole = new SheetBox(Vector2.Zero, (cell * new Vector2(columns, rows)) - new Vector2(Gap));
        // Only shrinks: a sheet 3600 wide is drawn at half scale, one under 1800 at full. A
        // template with a content fault does not stop the others.
        return Picture.Paint(whole, Math.Min(1, WidestPicture / whole.Size.X), canvas => problems.TryEach(names.Index(), name =>
        {
            // Undoes the shift and the clip after each template, also when drawing it throws.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(name.Index % columns * cell.X, name.Index / columns * cell.Y);
            canvas.ClipRect(SheetBox.Screen.ToSkia());
            preview.Draw(name.Item, canvas);
        }));
    }
}
