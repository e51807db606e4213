/*
 * Builds one crowded scene of texts, controls, pictures and particles in the constructor, then
 * draws it to PNG files and compares the results. Draw saves a picture, reads it back and returns
 * its bytes; Difference turns two such arrays into a mean distance. Both tests draw once without
 * an effect and again with it, and expect the distance to lie in a range: enough to be seen, but
 * not so much that the scene is lost. The world is not stepped between these draws, so the effect
 * is what differs.
 */
using SkiaSharp;

namespace Velmora.Tests;

/// <summary>Draws everything the engine can show, and leaves the pictures in gallery/ beside the tests to be looked at.</summary>
public sealed class GalleryTests : IDisposable
{
    /// <summary>
    /// Each sample fills one row, in three styles: markup, accented Latin with Cyrillic, Chinese,
    /// and Japanese with Korean. Rows are 90 units apart from y = 545 down, so the fourth stands at
    /// 275. A fifth would land at 185, on top of the controls.
    /// </summary>
    private static readonly string[] Samples =
    [
        "The <b>cellar</b> door is <color=#e2b857>locked</color>, and the <i>key</i> is <size=34>gone</size>. ✓",
        "Die Kellertür ist zu. Où est la clé ? Дверь в подвал заперта.",
        "地窖的门锁着，钥匙不见了。「再找找看吧！」她说。",
        "地下室の扉には鍵がかかっている。지하실 문이 잠겨 있다.",
    ];

    private readonly Stage _stage = new();
    /// <summary>
    /// 200 pixels at density 2 are 100 units, the size that Disc gives its images, so the disc is
    /// drawn unstretched.
    /// </summary>
    private readonly Sprite _disc = Stage.Picture(200, 200, DiscPixel, density: 2);
    private readonly Sprite _panel = Stage.Picture(60, 60, PanelPixel, density: 2, new Insets(8, 8, 8, 8));

    public GalleryTests()
    {
        // Added first, the backdrop lies behind everything that follows.
        _stage.Add<Image>(0, 0, 1136, 640).Color = Color.Parse("#2c3a55");
        AddTexts();
        AddControls();
        AddPictures();
        // Time has to pass before the first picture, or the particle system would have nothing to
        // show.
        _stage.World.Run(1);
    }

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(typeof(DrunkFilter), 1)]
    [InlineData(typeof(DistortedTvFilter), 3)]
    [InlineData(typeof(VhsFilter), 1)]
    [InlineData(typeof(OldMovieFilter), 1)]
    public void AFilterChangesThePictureAndFadesAwayWithItsStrength(Type type, float strength)
    {
        var plain = Draw("plain");
        var filter = (ScreenFilter)Camera.Main.Node.AddComponent(type);

        filter.Strength = 0.001f;
        // Next to no strength must leave the picture almost as it was, at most half a step of 255
        // on average. Both calls write to the same file, so the gallery keeps the strong version
        // from the later one.
        Assert.InRange(Difference(plain, Draw(type.Name)), 0, 0.5);
        filter.Strength = strength;
        Assert.InRange(Difference(plain, Draw(type.Name)), 3, 60);
    }

    [Theory]
    [InlineData(Material.HazePower, 0.1f)]
    [InlineData(Material.BlurDistance, 4)]
    [InlineData(Material.ShinePosition, 0.5f)]
    public void AMaterialPropertySwitchesItsEffectOn(string property, float value)
    {
        var image = Disc(368, 120);
        image.Node.LocalScale = new Vector2(4);
        // This picture is replaced in the gallery by the one with the effect, as both use the
        // property as their file name. The image is four times larger than usual so that the
        // effect touches enough pixels to move the mean.
        var plain = Draw(property);

        image.Material.SetFloat(property, value);

        Assert.InRange(Difference(plain, Draw(property)), 0.5, 30);
    }

    /// <summary>
    /// Bytes are subtracted as int, so 10 and 250 give 240 and do not wrap round. Zip stops at the
    /// shorter array, so both pictures should have the same size; two empty ones would make Average
    /// throw.
    /// </summary>
    private static double Difference(byte[] first, byte[] second) => first.Zip(second, (a, b) => Math.Abs(a - b)).Average();

    /// <summary>
    /// The centre 99.5 is the middle of pixels 0 to 199. Inside the circle, squares of 25 pixels
    /// alternate: (100, 10) gives 4 + 0, even, so goldenrod; (130, 10) gives 5 + 0, odd, and lies
    /// in the upper half, so firebrick. The differing halves make a flipped or turned disc easy to
    /// see.
    /// </summary>
    private static SKColor DiscPixel(int x, int y) =>
        (Vector2.Distance(new(x, y), new(99.5f)) < 99, ((x / 25) + (y / 25)) % 2) switch
        {
            (false, _) => SKColors.Empty,
            (_, 0) => SKColors.Goldenrod,
            _ => y < 100 ? SKColors.Firebrick : SKColors.Teal,
        };

    /// <summary>
    /// The gold frame is 5 pixels, or 2.5 units at density 2, which lies well inside the insets of
    /// 8 units and so keeps its width on panels of differing size.
    /// </summary>
    private static SKColor PanelPixel(int x, int y) =>
        x is < 5 or > 54 || y is < 5 or > 54 ? SKColors.Goldenrod : SKColors.MidnightBlue;

    private byte[] Draw(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "gallery", $"{name}.png");
        _stage.Renderer.SavePng(_stage.World, path);
        using var picture = SKBitmap.Decode(path);
        return picture.Bytes;
    }

    private Image Disc(float x, float y)
    {
        var image = _stage.Add<Image>(x, y, 100, 100);
        image.Sprite = _disc;
        return image;
    }

    /// <summary>
    /// Returns the text and not the panel behind it. The text is a direct child of the panel, and
    /// AddControls relies on this when it reaches the panel through Node.Parent to make it a
    /// button, toggle or slider.
    /// </summary>
    private Text Label(float x, float y, float width, float height, string words)
    {
        var panel = _stage.Add<Image>(x, y, width, height);
        panel.Sprite = _panel;
        var text = _stage.Add<Text>(x + 8, y + 4, width - 16, height - 8, panel.Node);
        text.Value = words;
        return text;
    }

    private void AddTexts()
    {
        for (var row = 0; row < Samples.Length; row++)
        {
            var y = 545 - (row * 90);
            Label(15, y, 400, 82, Samples[row]).Alignment = Alignment.TopLeft;
            Label(425, y, 400, 82, Samples[row]).Font = FontFamily.Serif;
            var small = Label(835, y, 285, 60, Samples[row]);
            (small.ShrinkToFit, small.Alignment) = (true, Alignment.BottomRight);
            (small.OutlineWidth, small.OutlineColor) = (2, Color.Parse("#a22"));
        }
    }

    private void AddControls()
    {
        Label(15, 205, 150, 50, "Button").Node.Parent!.AddComponent<Button>();
        Label(175, 205, 150, 50, "Unusable").Node.Parent!.AddComponent<Button>().Interactable = false;
        var check = Label(335, 205, 50, 50, "✓");
        var toggle = check.Node.Parent!.AddComponent<Toggle>();
        (toggle.Checkmark, toggle.IsOn) = (check, true);
        var typed = Label(395, 205, 200, 50, "");
        var field = typed.Node.Parent!.AddComponent<InputField>();
        (field.Label, field.Value) = (typed, "<b>4711");
        field.BeginEdit();
        var slider = Label(615, 220, 200, 20, "").Node.Parent!.AddComponent<Slider>();
        slider.Fill = _stage.Add<Image>(615, 226, 200, 8, slider.Node).Node;
        slider.Handle = _stage.Add<Image>(615, 210, 14, 40, slider.Node).Node;
        slider.Value = 0.6f;
        _stage.Add<Polyline>(850, 230, 0, 0).Points = [new(0, -20), new(60, 20), new(120, -20), new(250, 10)];
        AddScrollList();
    }

    /// <summary>Rooms in a clipped column, scrolled a third of the way down, with its bar beside it.</summary>
    private void AddScrollList()
    {
        // The column's pivot is its top left corner, set at y = 170, the upper edge of the view
        // (20 + 150), so it grows downwards as the fitter sets its height. Nine rows of 26 with
        // gaps of 4 make 266 units, more than the view's 150, so there is something to scroll.
        var view = _stage.Add<Image>(1030, 20, 76, 150).Node.AddComponent<ScrollView>();
        view.Node.Require<Image>().Sprite = _panel;
        view.Node.AddComponent<RectMask>();
        view.Horizontal = false;
        var column = _stage.Add<VerticalLayout>(1034, 20, 68, 150, view.Node);
        (column.Spacing, column.Padding) = (4, new Insets(0, 6, 0, 6));
        (column.Node.Pivot, column.Node.WorldPosition) = (Vector2.UnitY, new Vector2(1034, 170));
        column.Node.AddComponent<SizeFitter>().Vertical = true;
        foreach (var room in Enumerable.Range(1, 9))
        {
            var row = _stage.Add<Text>(0, 0, 68, 26, column.Node);
            (row.Value, row.Alignment, row.FontSize) = ($"Room {room}", Alignment.Center, 18);
        }

        view.Content = column.Node;
        var bar = _stage.Add<Image>(1110, 20, 12, 150).Node.AddComponent<Scrollbar>();
        bar.Node.Require<Image>().Color = Color.Parse("#1a2540");
        (bar.Vertical, bar.Handle) = (true, _stage.Add<Image>(1110, 20, 12, 150, bar.Node).Node);
        bar.Handle.Require<Image>().Color = Color.Parse("#daa520");
        view.VerticalScrollbar = bar;
        // Layout runs in a step. The column needs its real height before a share of it can be
        // scrolled to.
        _stage.World.Step();
        // The position counts from the bottom, 1 being the top, so 0.65 is about a third of the
        // way down.
        view.SetVerticalPosition(0.65f);
    }

    private void AddPictures()
    {
        FillMethod[] fills = [FillMethod.None, FillMethod.Horizontal, FillMethod.Vertical, FillMethod.Radial];
        for (var index = 0; index < fills.Length; index++)
        {
            var image = Disc(15 + (index * 110), 50);
            (image.FillMethod, image.FillAmount) = (fills[index], 0.65f);
        }

        Disc(455, 50).Node.EulerAngles = new Vector3(0, 55, 30);
        var mask = Disc(565, 50).Node.AddComponent<Mask>();
        // The text is 200 units wide and the disc only 100, so it runs out on both sides and the
        // cut shows.
        _stage.Add<Text>(515, 50, 200, 100, mask.Node).Value = "masked by the disc, masked by the disc, masked by the disc";
        var veil = _stage.Add<Image>(675, 30, 140, 140);
        veil.Color = Color.Black.WithAlpha(0.7f);
        veil.Material.SetFloat(Material.HoleRadius, 40);
        var sparks = _stage.Add<ParticleSystem>(900, 40, 120, 10);
        (sparks.Rate, sparks.Direction, sparks.Speed) = (120, new Vector2(70, 110), new Vector2(60, 140));
        (sparks.Color, sparks.Additive) = (Color.Parse("#fa4"), true);
    }
}
