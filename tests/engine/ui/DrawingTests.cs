/*
 * Checks the engine's drawing by building a small scene on a stage, drawing it and comparing
 * colours at chosen points. Simple cases go through the stage's Look, which gives a hex colour for
 * each point, y counting up from the bottom. Cases about caching, decoding or waiting make their
 * own Renderer: Capture takes in the scene and tells whether it changed, Prepare tells whether a
 * frame can be drawn without waiting, and Paint draws it on a canvas, where y counts down.
 * Snapshot draws a picture in one call and waits for sharp copies. xUnit gives each case a new
 * instance, so no scene is shared.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Each point shows one rule. At (10, 10) the green image wins although it was added first,
    /// because sort order 1 lifts its canvas. At (30, 30) yellow times a red tint leaves red. At
    /// (70, 70) only the blue image lies. At (210, 10) a white image under a group of alpha 0.2
    /// gives 0.2 * 255 = 51, which is hex 33, over black.
    /// </summary>
    [Fact]
    public void SiblingsCanvasesGroupsAndTintsDecideTheColour()
    {
        var front = _stage.Add<Image>(0, 0, 20, 20);
        front.Color = Color.Green;
        front.Node.AddComponent<Canvas>().SortOrder = 1;
        _stage.Add<Image>(0, 0, 100, 100).Color = Color.Blue;
        var tinted = _stage.Add<Image>(0, 0, 50, 50);
        (tinted.Sprite, tinted.Color) = (Stage.Picture(4, 4, (_, _) => SKColors.Yellow), Color.Red);
        var group = _stage.Add<CanvasGroup>(0, 0, 1, 1);
        group.Alpha = 0.2f;
        _stage.Add<Image>(200, 0, 50, 50, group.Node);

        Assert.Equal("00ff00 ff0000 0000ff 333333", _stage.Look((10, 10), (30, 30), (70, 70), (210, 10)));
    }

    /// <summary>
    /// The string has one digit a corner: top left, top right, bottom right, bottom left, where f
    /// is filled and 0 is empty. A quarter filled from the left reaches x = 25, so both left
    /// corners show: f00f. A radial quarter from the top, clockwise, sweeps the top right corner
    /// only: 0f00. From the right, anticlockwise, it sweeps the same corner.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, Edge.Left, true, "f00f")]
    [InlineData(FillMethod.Horizontal, Edge.Right, true, "0ff0")]
    [InlineData(FillMethod.Vertical, Edge.Bottom, true, "00ff")]
    [InlineData(FillMethod.Radial, Edge.Top, true, "0f00")]
    [InlineData(FillMethod.Radial, Edge.Right, false, "0f00")]
    [InlineData(FillMethod.Radial, Edge.Bottom, true, "000f")]
    public void AQuarterFillShowsTheRightCorners(FillMethod method, Edge origin, bool clockwise, string clockwiseFromTopLeft)
    {
        var image = _stage.Add<Image>(0, 0, 100, 100);
        (image.FillMethod, image.FillOrigin, image.FillClockwise, image.FillAmount) = (method, origin, clockwise, 0.25f);

        var corners = _stage.Look((10, 90), (90, 90), (90, 10), (10, 10)).Split(' ');

        // The image is white on black, so the first hex digit of a colour is enough to tell filled
        // from empty.
        Assert.Equal(clockwiseFromTopLeft, string.Concat(corners.Select(color => color[0])));
    }

    [Fact]
    public void SlicedBordersKeepTheirSizeInUnitsAndMasksCutChildren()
    {
        // The picture is 60 pixels at density 2, so its 20 red columns are 10 units wide, just the
        // left inset. Stretched to 300 units, the border must still end at x = 10: red at 8, blue
        // at 12. Scaled with the rest, red would reach x = 100.
        _stage.Add<Image>(0, 0, 300, 100).Sprite =
            Stage.Picture(60, 60, (x, _) => x < 20 ? SKColors.Red : SKColors.Blue, density: 2, new Insets(10, 10, 10, 10));
        // The white child spans x 400 to 500 but its mask ends at 450, so 440 shows and 460 does
        // not.
        _stage.Add<Image>(400, 0, 100, 100, _stage.Add<RectMask>(400, 0, 50, 100).Node);
        var stencil = _stage.Add<Image>(600, 0, 100, 100);
        // Rows in a Picture callback count from the top, so the upper half of the stencil is
        // opaque and the lower half is transparent. The green child is wider than the stencil: it
        // shows at (650, 90), is cut by the clear half at (650, 10) and by the stencil's edge at
        // (750, 90).
        stencil.Sprite = Stage.Picture(20, 20, (_, y) => y < 10 ? SKColors.Red : SKColors.Empty);
        stencil.Node.AddComponent<Mask>();
        _stage.Add<Image>(600, 0, 200, 100, stencil.Node).Color = Color.Green;

        Assert.Equal("ff0000 0000ff", _stage.Look((8, 50), (12, 50)));
        Assert.Equal("ffffff 000000", _stage.Look((440, 50), (460, 50)));
        Assert.Equal("00ff00 000000 000000", _stage.Look((650, 90), (650, 10), (750, 90)));
    }

    [Fact]
    public void TexturesHaveOnePixelAUnitFromTheBottomAndShowWhatIsApplied()
    {
        var image = _stage.Add<Image>(0, 0, 10, 10);
        image.Sprite = Stage.Picture(20, 20, (_, y) => y < 10 ? SKColors.Red : SKColors.Blue, density: 2);
        var source = image.Sprite.Texture;
        // Twenty pixels at density 2 read as 10 units. The callback painted the top rows red, yet
        // GetPixel(0, 0) is blue, because texture rows count from the bottom.
        Assert.Equal((10, Color.Blue, Color.Red), (source.Width, source.GetPixel(0, 0), source.GetPixel(0, 9)));

        var working = new Texture(10, 10);
        // A texture set on the material is drawn in place of the sprite. The new one has no pixels
        // set yet, so the point looks black.
        image.Material.SetTexture(Material.Picture, working);
        Assert.Equal("000000", _stage.Look((2, 1)));
        working.SetPixel(2, 1, Color.Green);
        working.Apply();

        // The second point, (2, 8), is where row 1 of 10 would land if the texture were drawn
        // upside down, so it has to stay black.
        Assert.Equal("00ff00 000000", _stage.Look((2, 1), (2, 8)));
    }

    /// <summary>
    /// The hole's centre is measured from the middle of the image, so (100, 100) lies at (300, 300)
    /// on the stage. The point (345, 300) is 45 away, inside the radius of 50. The point (345, 345)
    /// is about 64 away, which a square hole would wrongly include, and (300, 100) would be open if
    /// y were flipped.
    /// </summary>
    [Fact]
    public void TheVeilLeavesARoundHoleAtItsLocalCentre()
    {
        var veil = _stage.Add<Image>(0, 0, 400, 400);
        veil.Material.SetVector(Material.HoleCenter, new Vector2(100, 100));
        veil.Material.SetFloat(Material.HoleRadius, 50);

        Assert.Equal("000000 ffffff ffffff", _stage.Look((345, 300), (345, 345), (300, 100)));
    }

    /// <summary>
    /// With no speed and no rate, the 80 emitted particles are the only ones and stay on the spot,
    /// each 200 units wide. The clip at y = 100 therefore falls between the two points looked at,
    /// 95 and 105. Only the first digit of red is matched, as the exact shade is left open. No new
    /// particles replace those that die, so the count must reach zero.
    /// </summary>
    [Fact]
    public void ParticlesAreClippedToTheMaterialsRectangleAndDieOut()
    {
        var dust = _stage.Add<ParticleSystem>(100, 100, 0, 0);
        (dust.Size, dust.Speed, dust.Rate) = (new Vector2(200), Vector2.Zero, 0);
        dust.Material.SetFloat(Material.ClipMaxX, 200);
        dust.Material.SetFloat(Material.ClipMaxY, 100);
        dust.Emit(80);

        _stage.World.Run(0.5f);
        Assert.Matches("^f..... 000000$", _stage.Look((100, 95), (100, 105)));
        _stage.World.Run(2);
        Assert.Equal(0, dust.Count);
    }

    /// <summary>
    /// The scene mixes layout, text, lines, pictures and scrolling, so that a needless change or
    /// allocation in one of them is noticed here.
    /// </summary>
    [Fact]
    public void AStillSceneIsNotRedrawnAndAllocatesNothingButAShakeIs()
    {
        var column = _stage.Add<VerticalLayout>(0, 0, 100, 400).Node;
        column.AddComponent<SizeFitter>().Vertical = true;
        _stage.Add<Text>(0, 0, 100, 40, column).Value = "still";
        _stage.Add<Polyline>(0, 0, 1, 1, column).Points = [Vector2.Zero, Vector2.One];
        _stage.Add<Image>(0, 0, 9, 9, column).Sprite = Stage.Picture(2, 2, (_, _) => SKColors.Red);
        _stage.Add<ScrollView>(0, 0, 100, 100).Content = column;
        _stage.Move(5, 5);
        // These steps are not judged. They let layout come to rest and let buffers, caches and
        // compiled code be made, which would otherwise count as changes or allocations in the ten
        // steps measured below.
        CountChanges(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var changes = CountChanges(10);
        // The allocation is read while the argument is built, so what the assertion itself
        // allocates stays out of the measure.
        Assert.Equal((0, 0L), (changes, GC.GetAllocatedBytesForCurrentThread() - before));
        Camera.Main.Shake(0.5f, 10);
        // A shake need not move the picture in each of the ten steps, so more than half is enough.
        Assert.True(CountChanges(10) > 5);
    }

    [Fact]
    public void TintedPicturesAreDrawnFromCopiesOnOneSheetOnceTheirTintHolds()
    {
        var sprite = Stage.Picture(4, 4, (x, _) => x < 2 ? SKColors.White : SKColors.Gray);
        Color[] tints = [Color.Red, Color.Green, Color.Blue, new Color(1, 1, 0)];
        // Twelve images share one sprite and four tints, three images to a tint. Copies are
        // counted by picture and tint and not by image, which is why four are expected and not
        // twelve.
        var cells = Enumerable.Range(0, 12).Select(index => _stage.Add<Image>(index * 20, 0, 16, 16)).ToArray();
        foreach (var (index, cell) in cells.Index())
        {
            (cell.Sprite, cell.Color) = (sprite, tints[index % 4] with { A = 0.5f });
        }

        // The pixels match the shared sprite's, but this is a picture of its own, drawn once. It
        // is therefore the one still drawn through a filter in the first frame, and gets the fifth
        // copy in the second.
        var single = _stage.Add<Image>(0, 40, 16, 16);
        (single.Sprite, single.Color) = (Stage.Picture(4, 4, (x, _) => x < 2 ? SKColors.White : SKColors.Gray), Color.Blue);

        // A board's cells are copied before its first frame, in every tint; a picture drawn once waits for the frame after.
        (int X, int Y)[] points = [(2, 8), (14, 8), (22, 8), (34, 8), (42, 8), (62, 8), (2, 48)];
        // The points alternate between the white left half and the grey right half of a cell. At
        // alpha 0.5 over black, white times red gives 800000 and grey 80 times red gives 400000.
        // The last point is on the opaque single image, so its blue is full.
        const string Tinted = "800000 400000 008000 004000 000080 808000 0000ff";
        Assert.Equal((Tinted, 1, 4), (_stage.Look(points), _stage.Renderer.FilteredPictures, _stage.Renderer.TintedCopies));
        Assert.Equal((Tinted, 0, 5), (_stage.Look(points), _stage.Renderer.FilteredPictures, _stage.Renderer.TintedCopies));

        // A tint that changes in every frame stays filtered, and no copy is made for it.
        foreach (var red in (byte[])[192, 128, 64])
        {
            // A new tint in each frame also leaves the blue copy unused, so the count falls from
            // five back to four after the loop.
            single.Color = new Color(red / 255f, 0, 0);
            Assert.Equal(($"{red:x2}0000", 1), (_stage.Look((2, 48)), _stage.Renderer.FilteredPictures));
        }

        Assert.Equal(4, _stage.Renderer.TintedCopies);
        foreach (var cell in cells.Append(single))
        {
            cell.Node.SetActive(false);
        }

        // Copies are let go when a frame is drawn without them, not when the images are switched
        // off, so one frame has to pass before the count is read.
        _stage.Look(points);
        Assert.Equal(0, _stage.Renderer.TintedCopies);

        // The emptied sheet is kept for a moment, then let go within two seconds, and made again for the next copies.
        bool SheetAfterAFrame()
        {
            _stage.Look((0, 0));
            return _stage.Renderer.HasTintedSheet;
        }

        // ToList draws the 120 frames here and in order. Only the first and last are judged, which
        // leaves open the frame in which the sheet goes.
        var kept = Enumerable.Range(0, 120).Select(_ => SheetAfterAFrame()).ToList();
        Assert.Equal((true, false), (kept[0], kept[^1]));
        cells[0].Node.SetActive(true);
        // With one cell left the shared picture is drawn only once a frame, so this first frame
        // filters it and the next makes the copy.
        _stage.Look((2, 8));
        Assert.Equal(("800000", 1, true), (_stage.Look((2, 8)), _stage.Renderer.TintedCopies, _stage.Renderer.HasTintedSheet));
    }

    [Fact]
    public void PicturesDrawnSmallFromTheSheetKeepTheirEdgesAndUntintedOnesDrawnManyTimesJoinIt()
    {
        // Drawn at under a fifth of its size, through mipmaps, each copy beside the other on the sheet.
        var sprite = Stage.Picture(64, 64, (_, _) => SKColors.White, density: 4);
        // Even cells are white and odd ones blue, so the two copies lie side by side in strongly
        // different colours. The points looked at are the outermost pixels of the cells, for
        // example 0 and 11 of a cell 12 wide. If shrinking mixed in a neighbour on the sheet,
        // those would be the first to turn pale blue. The untinted white ones count as a copy too,
        // hence two.
        var cells = Enumerable.Range(0, 8).Select(index => _stage.Add<Image>(index * 20, 0, 12, 12)).ToArray();
        foreach (var (index, cell) in cells.Index())
        {
            (cell.Sprite, cell.Color) = (sprite, index % 2 == 0 ? Color.White : Color.Blue);
        }

        (int X, int Y)[] edges = [(0, 0), (11, 11), (20, 0), (31, 11), (40, 11), (71, 0)];
        const string Looks = "ffffff ffffff 0000ff 0000ff ffffff 0000ff";
        Assert.Equal((Looks, 0, 2), (_stage.Look(edges), _stage.Renderer.FilteredPictures, _stage.Renderer.TintedCopies));
    }

    [Fact]
    public void CopiesOfTintsNoLongerDrawnMakeRoomForNewOnes()
    {
        var image = _stage.Add<Image>(0, 0, 250, 250);
        image.Sprite = Stage.Picture(250, 250, (_, _) => SKColors.White);
        // Twenty tints of a 250 by 250 picture make 1,250,000 pixels in total, so room has to come
        // from tints that are no longer drawn. Each tint is held for two frames to earn its copy,
        // and the third frame must be drawn without a filter.
        foreach (var red in Enumerable.Range(1, 20).Select(step => (byte)(step * 10)))
        {
            image.Color = new Color(red / 255f, 0, 0);
            _stage.Look((1, 1));
            _stage.Look((1, 1));
            Assert.Equal(($"{red:x2}0000", 0), (_stage.Look((100, 100)), _stage.Renderer.FilteredPictures));
        }
    }

    [Fact]
    public void TheCacheKeepsToItsBudgetAndDecodesDroppedPicturesAgain()
    {
        // Two pictures of 10 by 10 pixels at four bytes each, 800 bytes. Three pictures take
        // turns, so one has to be dropped.
        const int Budget = 2 * 10 * 10 * 4;
        using var renderer = new Renderer(Budget);
        var image = _stage.Add<Image>(0, 0, 1136, 640);
        SKColor[] colors = [SKColors.Red, SKColors.Lime, SKColors.Blue];
        var sprites = colors.ToDictionary(color => color, color => Stage.Picture(10, 10, (_, _) => color));

        // The second round asks again for pictures that were dropped in the first. The right
        // colour shows that they were decoded anew, and the lower bound of 1 that the cache is in
        // use.
        foreach (var color in colors.Concat(colors))
        {
            image.Sprite = sprites[color];
            using var picture = renderer.Snapshot(_stage.World, 0.1f);
            Assert.Equal(color, picture.GetPixel(5, 5));
            Assert.InRange(renderer.CachedBytes, 1, Budget);
        }
    }

    /// <summary>
    /// One scale repeats the size of the first frame and the other doubles it, so a filtered
    /// picture kept from before would be caught in both cases. No step runs between the two
    /// snapshots compared, so a renderer with a past and a fresh one see the same scene and must
    /// agree in each pixel.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    public void AFilteredScreenDrawnAgainShowsTheSceneAsItIsNow(float secondScale)
    {
        var image = _stage.Add<Image>(0, 0, 1136, 640);
        image.Color = Color.Red;
        _stage.Add<Image>(100, 100, 200, 200).Color = Color.Green;
        Camera.Main.Node.AddComponent<OldMovieFilter>();
        using var kept = new Renderer();
        kept.Snapshot(_stage.World, 0.25f).Dispose();

        image.Color = Color.Blue;
        using var again = kept.Snapshot(_stage.World, secondScale);
        using var fresh = new Renderer();
        using var expected = fresh.Snapshot(_stage.World, secondScale);
        Assert.Equal(expected.Pixels, again.Pixels);
    }

    [Fact]
    public void AWindowFrameDrawsTheSmallCopyAtHandUntilTheSharpOneIsDecodedButASnapshotWaits()
    {
        var image = _stage.Add<Image>(0, 0, 20, 20);
        image.Sprite = Stage.TwoCopies(sharp: SKColors.Red, small: SKColors.Blue);
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(1136, 640);
        using var canvas = new SKCanvas(bitmap);
        renderer.Capture(_stage.World);
        renderer.Paint(canvas);
        // Canvas rows count from the top, so row 630 of 640 is about 10 units above the bottom,
        // inside the image at both of its sizes.
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(10, 630));

        image.Node.Size = new Vector2(40, 40);
        PaintUntilRed(renderer, canvas, bitmap);
        // Once the sharp copy is on screen nothing is left to improve, so a further capture must
        // report no change.
        Assert.False(renderer.Capture(_stage.World));

        using var atHand = new Renderer();
        image.Node.Size = new Vector2(20, 20);
        // This leaves the small copy decoded in the second renderer. The larger snapshot below
        // could then make do with it, but has to wait for the sharp one.
        atHand.Snapshot(_stage.World).Dispose();
        image.Node.Size = new Vector2(40, 40);
        using var snapshot = atHand.Snapshot(_stage.World);
        Assert.Equal(SKColors.Red, snapshot.GetPixel(10, 630));
    }

    [Fact]
    public void AWindowFrameWaitsOnlyForTheSmallCopyOfAPictureThatIsNotYetDecoded()
    {
        // The sharp copy takes far longer to decode than the small one, which is all that the first frame waits for.
        const int SharpSide = 3000;
        var image = _stage.Add<Image>(0, 0, SharpSide / 2, SharpSide / 2);
        image.Sprite = Stage.TwoCopies(sharp: SKColors.Red, small: SKColors.Blue, sharpSide: SharpSide, smallSide: 4);
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(1136, 640);
        using var canvas = new SKCanvas(bitmap);
        // At two pixels a unit the image of 1500 units needs 3000 pixels, so the sharp copy is the
        // one wanted and the small one of 4 pixels is only a stopgap.
        canvas.Scale(2);
        renderer.Capture(_stage.World);
        renderer.Paint(canvas);

        // Had this thread been held up long enough for the sharp copy to be decoded, the frame rightly drew it, unwaited.
        var firstFrame = bitmap.GetPixel(10, 630);
        Assert.Contains(firstFrame, new[] { SKColors.Blue, SKColors.Red });
        Assert.True(firstFrame == SKColors.Blue || renderer.WaitedForDecoders == TimeSpan.Zero, "the frame waited for the sharp copy");

        PaintUntilRed(renderer, canvas, bitmap);
    }

    /// <summary>
    /// The frame may go ahead only under a cover that fills the screen and is nearly opaque: 0.96
    /// passes and 0.9 does not. One missing column, 1135 of 1136, is enough to fail. So is a mask
    /// as parent, even one as large as the screen. The picture below has 2000 pixels a side, so it
    /// is still being decoded when Prepare is asked.
    /// </summary>
    [Theory]
    [InlineData(1136, 1, false, true)]
    [InlineData(1136, 0.96f, false, true)]
    [InlineData(1136, 0.9f, false, false)]
    [InlineData(1135, 1, false, false)]
    [InlineData(1136, 1, true, false)]
    public void AFrameDoesNotWaitForAPictureUnderAWholeScreenNearlyBlackCover(int coverWidth, float coverAlpha, bool clipped, bool isReady)
    {
        const int SlowSide = 2000;
        var below = _stage.Add<Image>(0, 0, 1136, 640);
        below.Sprite = new Sprite("slow", Texture.FromEncoded(Stage.Encoded(SlowSide, SKColors.Red, clearLeft: false), SlowSide, SlowSide));
        var parent = clipped ? _stage.Add<RectMask>(0, 0, 1136, 640).Node : null;
        _stage.Add<Image>(0, 0, coverWidth, 640, parent).Color = Color.Black.WithAlpha(coverAlpha);
        using var renderer = new Renderer();

        renderer.Capture(_stage.World);

        Assert.Equal(isReady, renderer.Prepare());
        Assert.True(renderer.CachedBytes > 0, "the picture below is decoded ahead");
    }

    /// <summary>A loading screen is such a cover: a picture over the whole screen stored without alpha.</summary>
    [Theory]
    [InlineData(SKEncodedImageFormat.Jpeg, true)]
    [InlineData(SKEncodedImageFormat.Png, false)]
    public void AWholeScreenPictureWithoutAlphaIsACoverToo(SKEncodedImageFormat format, bool isReady)
    {
        const int SlowSide = 2000;
        var cover = _stage.Add<Image>(0, 0, 1136, 640);
        cover.Sprite = new Sprite("cover", Texture.FromEncoded(Stage.Encoded(16, SKColors.Blue, clearLeft: false, format), 16, 16));
        using var renderer = new Renderer();
        // Decodes the cover first, so that the slow picture added afterwards is the only thing a
        // frame could wait for.
        using var decoded = renderer.Snapshot(_stage.World);
        var below = _stage.Add<Image>(0, 0, 1136, 640);
        below.Sprite = new Sprite("slow", Texture.FromEncoded(Stage.Encoded(SlowSide, SKColors.Red, clearLeft: false), SlowSide, SlowSide));
        // Added last, the slow picture would be in front. It must become the first sibling to lie
        // behind the cover.
        below.Node.SetAsFirstSibling();

        renderer.Capture(_stage.World);

        Assert.Equal(isReady, renderer.Prepare());
    }

    /// <summary>
    /// The black image overlaps the screen on all sides, so the red one is hidden at (20, 20),
    /// while the green one added after it still shows at (80, 20).
    /// </summary>
    [Fact]
    public void ACoverHidesWhatIsBelowItAndNotWhatIsInFront()
    {
        _stage.Add<Image>(0, 0, 100, 100).Color = Color.Red;
        _stage.Add<Image>(-10, -10, 1200, 700).Color = Color.Black;
        _stage.Add<Image>(50, 0, 100, 100).Color = Color.Green;

        Assert.Equal("000000 00ff00", _stage.Look((20, 20), (80, 20)));
    }

    /// <summary>
    /// A close-up drawn smaller than the screen hides what lies wholly behind it, so that the room's endless motion there
    /// does not call for a new frame; what shows round its edge still does.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 100, false)]
    [InlineData(1, false, false, 420, true)]
    [InlineData(0.98f, false, false, 100, true)]
    [InlineData(1, true, false, 100, true)]
    [InlineData(1, false, true, 100, true)]
    public void APictureWhollyBehindAnOpaqueOneIsLeftOut(float coverAlpha, bool clipped, bool turned, float movedX, bool changes)
    {
        _stage.Add<Image>(0, 0, 1136, 640).Color = Color.Red;
        var moving = _stage.Add<Image>(movedX, 100, 50, 50);
        moving.Color = Color.Green;
        var parent = clipped ? _stage.Add<RectMask>(0, 0, 1136, 640).Node : null;
        var cover = _stage.Add<Image>(50, 50, 400, 400, parent);
        cover.Color = Color.Black.WithAlpha(coverAlpha);
        cover.Node.Rotation = turned ? 1 : 0;
        using var renderer = new Renderer();
        renderer.Capture(_stage.World);

        moving.Node.WorldPosition += new Vector2(0, 10);

        Assert.Equal(changes, renderer.Capture(_stage.World));
        // The backdrop is covered only in part and must still be drawn beside the cover.
        Assert.Equal("ff0000", _stage.Look((20, 20)));
    }

    /// <summary>
    /// The left half of the picture is clear. Columns 8 and 11 lie either side of the seam at 10
    /// without touching it, and 19 is the last valid index of a side of 20 units.
    /// </summary>
    [Fact]
    public void APictureWithAHalfSizeCopyReadsItsPixelsAtOneAUnit()
    {
        var texture = Stage.TwoCopies(sharp: SKColors.Red, small: SKColors.Red, clearLeft: true).Texture;

        Assert.Equal((20, 20), (texture.Width, texture.Height));
        float[] alphas = [texture.GetPixel(0, 0).A, texture.GetPixel(8, 19).A, texture.GetPixel(11, 0).A, texture.GetPixel(19, 19).A];
        Assert.Equal([0f, 0f, 1f, 1f], alphas);
    }

    /// <summary>
    /// The width of 20 gives rounds of radius 10. (93, 100) is 7 beyond the end and (206, 94) about
    /// 8.5 from the joint, so both are covered. (92, 92) is about 11.3 from the end, where a square
    /// end would reach, and (209, 91) about 12.7 from the joint, where a pointed corner would.
    /// </summary>
    [Theory]
    [InlineData(1, "ffffff ffffff ffffff 000000 000000", "ffffff")]
    [InlineData(0.5f, "808080 808080 808080 000000 000000", "808080")]
    public void ALineHasRoundEndsAndJointsAndIsAsSeeThroughAtItsJointsAsAlongIt(float alpha, string aroundIt, string joint)
    {
        var line = _stage.Add<Polyline>(0, 0, 0, 0);
        (line.Points, line.Width, line.Color) = ([new(100, 100), new(200, 100), new(200, 200)], 20, Color.White.WithAlpha(alpha));

        // Along it, beyond its end, inside the round of its joint; beyond the round of its end, and of its joint.
        Assert.Equal(aroundIt, _stage.Look((150, 100), (93, 100), (206, 94), (92, 92), (209, 91)));
        // Two half-transparent segments laid over each other would give about bf here. The same 80
        // as elsewhere shows that the line is blended once as a whole.
        Assert.Equal(joint, _stage.Look((200, 100)));
    }

    /// <summary>
    /// Paints each capture that differs from the one before, until the sharp red copy shows: it may be drawn only once it is
    /// decoded, and then without the frame waiting.
    /// </summary>
    private void PaintUntilRed(Renderer renderer, SKCanvas canvas, SKBitmap bitmap)
    {
        var clock = Stopwatch.StartNew();
        while (bitmap.GetPixel(10, 630) != SKColors.Red && clock.Elapsed < Settling.LongestWait)
        {
            // Capture reports a change when a better copy is ready, so an unchanged scene means
            // more waiting. The sleep leaves time to the decoders, and the assertion after the
            // loop turns a timeout into a failure.
            if (renderer.Capture(_stage.World))
            {
                Assert.True(renderer.Prepare());
                renderer.Paint(canvas);
            }
            else
            {
                Thread.Sleep(1);
            }
        }

        Assert.Equal(SKColors.Red, bitmap.GetPixel(10, 630));
    }

    /// <summary>
    /// Advances the world step by step and counts the captures that differ from the one before,
    /// which is the number of frames that would have to be drawn.
    /// </summary>
    private int CountChanges(int steps)
    {
        var changes = 0;
        for (var step = 0; step < steps; step++)
        {
            _stage.World.Step();
            changes += _stage.Renderer.Capture(_stage.World) ? 1 : 0;
        }

        return changes;
    }
}
