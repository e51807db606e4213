/*
 * Paints one screen of a named subject onto a canvas. PartFor finds the part or makes one up for a
 * picture or sheet, and Draw compiles it into a bundle and instantiates it under a Screen node in
 * a temporary world. Switch then shows and hides nodes, the world takes one step, and the renderer
 * draws it, with the tap outlines last so that they lie on top. What the world logs is added to
 * the project's problems.
 */
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>Nodes to switch on and off by name or pattern, and whether to outline what takes taps.</summary>
public sealed record PreviewOptions(string[] On, string[] Off, bool Taps);

/// <summary>Draws a template, a part, a sheet or a hint picture as the engine would, without running any game code.</summary>
public sealed class Preview(ProjectContent content, PreviewOptions options)
{
    private const float OutlineWidth = 2;

    private static readonly Place CommandLine = new("show");
    private static readonly Color Background = new(0.3f, 0.3f, 0.33f);

    /// <param name="subject">A name, and after slashes the nodes in it to switch on.</param>
    /// <param name="canvas">Takes one screen, in sheet coordinates.</param>
    public void Draw(string subject, SKCanvas canvas)
    {
        string[] steps = subject.Split('/');
        // Looking only leaves the event lists empty, so no handlers are attached to the nodes.
        var bundle = new BundleDraft(content, lookOnly: true);
        string name = bundle.Add(PartFor(steps[0]));

        using var world = new World(new Host { DataFolder = Path.GetTempPath(), Log = Report });
        var screen = new Node("Screen");
        screen.AddComponent<Canvas>();
        var ground = new Node("Ground", screen).AddComponent<Image>();
        ground.Node.Stretch();
        ground.Color = Background;
        // Keeps the ground out of the tap outlines, which would otherwise frame it as well.
        ground.RaycastTarget = false;
        // Must come before the step, so that the world is updated with the nodes in the state in
        // which they are drawn.
        Switch(new Bundle(bundle.Entries).Load<Template>(name)!.Instantiate(screen), steps[1..]);
        world.Step();

        using var renderer = new Renderer();
        renderer.Draw(world, canvas);
        if (options.Taps)
        {
            OutlineTaps(screen, canvas);
        }
    }

    private static void OutlineTaps(Node screen, SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.Magenta, IsStroke = true, StrokeWidth = OutlineWidth };
        foreach (var graphic in screen.GetComponentsInChildren<Graphic>().Where(graphic => graphic.RaycastTarget))
        {
            var area = graphic.TapArea.Transformed(graphic.Node.WorldMatrix);
            // World heights grow upwards and canvas heights downwards, so the top edge is measured
            // from the top of the screen: with a height of 1000, an area reaching up to 300 starts
            // at 700.
            canvas.DrawRect(area.X, SheetBox.Screen.Size.Y - area.Max.Y, area.Width, area.Height, paint);
        }
    }

    /// <summary>
    /// Each step searches whole subtrees, so "safe/key" finds a key at any depth below a safe. With
    /// no steps the root itself is the result.
    /// </summary>
    private static IEnumerable<Node> Named(Node root, IEnumerable<string> steps)
    {
        return steps.Aggregate<string, IEnumerable<Node>>([root], (nodes, step) =>
            nodes.SelectMany(node => node.Subtree()).Where(node => NodeFinder.Matches(step, node.Name)));
    }

    private static void Reveal(Node node)
    {
        // An active node stays hidden under an inactive or transparent parent, so everything up to
        // the top is switched on too.
        for (var outer = node; outer is not null; outer = outer.Parent)
        {
            outer.SetActive(true);
            outer.GetComponent<CanvasGroup>()?.Alpha = 1;
        }

        // Only a picture that is fully transparent is changed; one with partial alpha keeps it.
        if (node.GetComponent<Image>() is { Sprite: not null, Alpha: 0 } picture)
        {
            picture.Alpha = 1;
        }
    }

    private void Report(LogEntry entry) => content.Problems.Add(CommandLine, entry.Message);

    /// <summary>
    /// The subject's path must match and reveals just its first match, while the options apply to
    /// all matches and may match none. Off runs last, so it wins over both.
    /// </summary>
    private void Switch(Node root, string[] path)
    {
        Reveal(Named(root, path).FirstOrDefault() ?? throw CommandLine.Error($"there is no node '{string.Join('/', path)}'"));
        foreach (var node in options.On.SelectMany(name => Named(root, name.Split('/'))))
        {
            Reveal(node);
        }

        foreach (var node in options.Off.SelectMany(name => Named(root, name.Split('/'))))
        {
            node.SetActive(false);
        }
    }

    /// <summary>
    /// Tries a part's name, then the first part in a file of that name, then a picture, then a
    /// sheet.
    /// </summary>
    private Part PartFor(string name)
    {
        var inFile = content.Parts.Values.FirstOrDefault(part => ContentProject.Stem(part.Body.Place.File) == name);
        if ((content.Parts.Find(name) ?? inFile) is { } known)
        {
            return known;
        }

        var text = new YamlText(CommandLine, name);
        if (content.Pictures.Has(name))
        {
            var image = YamlMap.Of(nameof(Image.Sprite), text).With(nameof(Image.PreserveAspect), "true");
            return new Part(YamlMap.Of(nameof(Image), image));
        }

        string[] names = [.. content.Parts.Names, .. content.Pictures.Names, .. content.Sheets.Sheets.Names];
        var sheet = content.Sheets.Sheets.Find(name)
            ?? throw CommandLine.Error($"nothing is called '{name}'{Spelling.Hint(name, names)}");
        // Each layer becomes a child written as a bare word, which the Expander reads as a layer
        // name.
        var layers = new YamlList(CommandLine, [.. sheet.Layers.Names.Select(id => text with { Value = id })]);
        var (box, screen) = (sheet.Box, SheetBox.Screen);
        // The limit of one means that a sheet is shrunk but not enlarged, and using the smaller
        // ratio for both axes keeps its proportions. A 2000 by 500 sheet on a 1000 by 500 screen
        // gives 0.5 and 1, so the scale is 0.5.
        var fit = Vector2.Min(screen.Size / box.Size, Vector2.One);
        // "box" keeps the sheet's own coordinates, in which the layers are placed, and "at" then
        // moves its middle to the centre of the screen, layers included.
        return new Part(YamlMap.Of("sheet", text)
            .With("box", YamlList.Of(CommandLine, box.Corner.X, box.Corner.Y, box.Size.X, box.Size.Y))
            .With("at", YamlList.Of(CommandLine, screen.Centre.X, screen.Centre.Y))
            .With("scale", YamlText.Of(CommandLine, Math.Min(fit.X, fit.Y)))
            .With("children", layers));
    }
}
