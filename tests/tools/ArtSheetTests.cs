/*
 * Renders a template through the engine and compares the result with a stored picture, pixel by
 * pixel. Build turns the art folder into bundles and returns the path of the one with the
 * templates; the test puts a template under a canvas, steps the world once and takes a snapshot.
 * Compare reduces the two pixel arrays to two figures, and both must pass.
 */
using SkiaSharp;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>The two sheets that show the house style, built as a game's are and drawn by the engine, against their pictures.</summary>
public sealed class ArtSheetTests : IDisposable
{
    // The pictures are compressed, which blurs thin coloured lines; a missing or misplaced layer costs far more.
    private const int ChannelTolerance = 24;
    /// <summary>
    /// The two limits catch different faults: a shift of 10 in each channel leaves every pixel
    /// alike, yet its mean of 10 breaks the limit of 3.
    /// </summary>
    private const double LeastShareAlike = 0.98;
    private const double MostMeanDifference = 3;

    private static readonly string Source = Path.Combine(Checkout.Root, "tests", "tools", "art");

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Cell", "cell.jpg")]
    [InlineData("Strongbox", "strongbox.jpg")]
    public void ItsLayersDrawnBackTogetherMatchThePicture(string template, string picture)
    {
        var screen = new Node("screen");
        screen.AddComponent<Canvas>();
        Bundle.Load(Build())!.Load<Template>(template)!.Instantiate(screen);
        _world.Step();
        using var renderer = new Renderer();
        using var drawn = renderer.Snapshot(_world.World);
        using var expected = SKBitmap.Decode(Path.Combine(Source, picture));

        var (alike, meanDifference) = Compare(drawn.Pixels, expected.Pixels);

        Assert.True(alike >= LeastShareAlike, $"{alike:P1} of the pixels agree");
        Assert.InRange(meanDifference, 0, MostMeanDifference);
    }

    private static string Build()
    {
        var output = Path.Combine(Checkout.Root, "artifacts", "art-sheets");
        var project = new ContentProject("art", Source, typeof(ArtSheetTests).Assembly) { Types = [] };
        var build = new ContentBuild([project], output, ContentCache.Shared());
        Assert.Equal(0, ContentCommands.Report(build.Build()));
        return Directory.GetFiles(output, "art_templates", SearchOption.AllDirectories).Single();
    }

    private static (double Alike, double MeanDifference) Compare(SKColor[] drawn, SKColor[] expected)
    {
        // The loop indexes both arrays by one counter, so pictures of different sizes must fail
        // here first.
        Assert.Equal(expected.Length, drawn.Length);
        var alike = 0;
        double difference = 0;
        for (var i = 0; i < drawn.Length; i++)
        {
            var channels = new[]
            {
                Math.Abs(drawn[i].Red - expected[i].Red),
                Math.Abs(drawn[i].Green - expected[i].Green),
                Math.Abs(drawn[i].Blue - expected[i].Blue),
            };
            // The worst channel decides, so differences of 30, 0 and 0 make a pixel unlike
            // although their average is 10.
            alike += channels.Max() <= ChannelTolerance ? 1 : 0;
            difference += channels.Average();
        }

        return (alike / (double)drawn.Length, difference / drawn.Length);
    }
}
