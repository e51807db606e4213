/*
 * Checks that pictures are decoded, and moved to the graphics card, before the frame that needs
 * them. The tests hide a picture that is slow to decode, under a cover or in a switched-off node,
 * let the renderer work with Settle or WorkAhead, then show it. After a Capture, Prepare tells
 * whether the frame can be drawn at once, and the counters Decodings and UploadsInFrames tell
 * whether work was repeated or left to a frame. Most tests share the renderer in the field; those
 * about cache size make one with room for two and a half slow pictures.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Tests;

// The virtual display and the graphics card are the process's own: two tests cannot open them at once.
[Collection(Alone.Name)]
public sealed class PicturesAheadTests : IDisposable
{
    // Large enough that decoding takes many frames' time.
    private const int SlowSide = 1500;

    private readonly Stage _stage = new();
    private readonly Renderer _renderer = new();

    public void Dispose()
    {
        _renderer.Dispose();
        _stage.Dispose();
    }

    [Fact]
    public void AClosedCloseUpIsDecodedAheadOnceAndTheFrameThatOpensItDoesNotWait()
    {
        var room = _stage.Add<Image>(0, 0, 1136, 640, name: "room");
        // The close-up is a child of the room and switched off, so it is not drawn, yet the
        // renderer should find it when it looks through what the shown nodes hold.
        var closeUp = ClosedPicture(room.Node, SKColors.Red);

        Settle();
        closeUp.SetActive(true);
        _renderer.Capture(_stage.World);

        Assert.True(_renderer.Prepare(), "the close-up is decoded before it opens");
        using var bitmap = new SKBitmap(1136, 640);
        using var canvas = new SKCanvas(bitmap);
        _renderer.Paint(canvas);
        // The second Paint is there for the count: drawing again must use the decoded picture, so
        // Decodings stays at one.
        _renderer.Paint(canvas);
        Assert.Equal((SKColors.Red, 1), (bitmap.GetPixel(568, 320), _renderer.Decodings));
    }

    [Fact]
    public void TheCloseUpsOfTheRoomInFrontComeFirstTwoAtATimeAndAheadKeepsToItsBudget()
    {
        // With the close-up of the room in front this makes seven pictures of 1500 * 1500 * 4 =
        // 9,000,000 bytes, 63,000,000 together. The test needs that to exceed the budget for work
        // ahead; should PrefetchBytes grow past it, the last assertion fails and more rooms are
        // needed.
        const int OtherRooms = 6;
        var house = _stage.Add<Image>(0, 0, 1136, 640, name: "house").Node;
        var others = Enumerable.Range(0, OtherRooms).Select(_ => ClosedPicture(house, SKColors.Blue)).ToList();
        var room = _stage.Add<Image>(0, 0, 1136, 640, house, "room");
        var closeUp = ClosedPicture(room.Node, SKColors.Red);
        _renderer.Capture(_stage.World);
        // Starts the work ahead, so it has to come before the count of decodings at once is read.
        _renderer.Prepare();

        // A decoding that ends while the others are asked for makes room for one more, so only the number at once is fixed.
        Assert.InRange(_renderer.MostDecodingAtOnce, 1, 2);

        Settle();

        Assert.InRange(_renderer.CachedBytes, 1, Renderer.PrefetchBytes);
        closeUp.SetActive(true);
        _renderer.Capture(_stage.World);
        Assert.True(_renderer.Prepare(), "the room in front comes first");
        // The room would otherwise hide the other close-up, and a hidden picture is not waited
        // for.
        room.Node.SetActive(false);
        others[^1].SetActive(true);
        _renderer.Capture(_stage.World);
        Assert.False(_renderer.Prepare(), "a room beyond the budget waits");
    }

    [Fact]
    public void ARoomMadeUnderAFadeAtItsDarkestIsDecodedBetweenFramesThoughThePictureIsTheSame()
    {
        _stage.Add<Image>(0, 0, 1136, 640, name: "fade").Color = Color.Black;
        _renderer.Capture(_stage.World);
        _renderer.Prepare();

        var room = ClosedPicture(_stage.Root, SKColors.Red);
        room.SetActive(true);
        room.SetAsFirstSibling();
        // Nothing visible changed, so no frame would be painted and the decoding cannot hang on
        // one. WorkAhead runs between frames, and the count of exactly one also rules out a second
        // decoding of the same room.
        Assert.False(_renderer.Capture(_stage.World), "the fade hides the room");
        _renderer.WorkAhead();

        Assert.Equal(1, _renderer.Decodings);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void APictureSwitchedOnInAStepStartsDecodingBeforeTheStepEndsUnlessItsImageIsOff(bool enabled, int decodings)
    {
        _renderer.Capture(_stage.World);
        var room = ClosedPicture(_stage.Root, SKColors.Red);
        room.Require<Image>().Enabled = enabled;

        // No Capture, Prepare or Settle follows, so the count read next can only come from the
        // switch itself. An image that is off would not be drawn, and must not cost a decoding.
        room.SetActive(true);

        Assert.Equal(decodings, _renderer.Decodings);
    }

    [Fact]
    public void WhatANearlyBlackCoverHidesIsDrawnThroughItOnceDecoded()
    {
        var room = ClosedPicture(_stage.Root, SKColors.Red);
        _stage.Add<Image>(0, 0, 1136, 640, name: "fade").Color = Color.Black.WithAlpha(0.97f);
        _renderer.Capture(_stage.World);
        // At this point the room is still switched off. It is opened below so that its picture is
        // needed while the decoder has had little time.
        _renderer.Prepare();

        room.SetActive(true);
        _renderer.Capture(_stage.World);

        Assert.True(_renderer.Prepare(), "the frame does not wait for the room");
        Settle();
        _renderer.Capture(_stage.World);
        using var bitmap = new SKBitmap(1136, 640);
        using var canvas = new SKCanvas(bitmap);
        _renderer.Paint(canvas);
        // The cover lets through 0.03 of the room, about 8 of 255 in red, so the test asks only
        // for more than nothing. It proves that the room was skipped just while it was not
        // decoded.
        Assert.True(bitmap.GetPixel(568, 320).Red > 0, "the decoded room shows through the cover");
        Assert.Equal(1, _renderer.Decodings);
    }

    [Fact]
    public void ARoomMadeUnderACaptureOfTheRoomLeftIsDecodedBehindItAndTheFrameDoesNotWait()
    {
        var old = _stage.Add<Image>(0, 0, 1136, 640, name: "old room");
        old.Color = Color.Black;
        // The capture shows the black old room over the whole screen. It is opaque, so drawn in
        // front it hides the new room as a cover would.
        var left = Texture.CaptureScreen();
        old.Node.SetActive(false);
        CrossFade(left, left, progress: 0);
        var room = ClosedPicture(_stage.Root, SKColors.Red);
        room.SetActive(true);
        // The cross-fade was added before the room, so the room has to be moved behind it.
        room.SetAsFirstSibling();
        _renderer.Capture(_stage.World);

        Assert.True(_renderer.Prepare(), "the capture hides the room");
        // Ready, yet one decoding is counted: being hidden spares the frame the wait but not the
        // room its decoding.
        Assert.Equal(1, _renderer.Decodings);
    }

    /// <summary>
    /// The share of the new room grows with progress: at 0.01 and 0.04 its red adds about 3 and 10
    /// of 255, little enough to draw the frame without it, while at 0.5 it is half of the picture
    /// and has to be waited for.
    /// </summary>
    [Theory]
    [InlineData(0.01f, true)]
    [InlineData(0.04f, true)]
    [InlineData(0.5f, false)]
    public void ACrossFadeIntoANewRoomWaitsForItsPicturesOnlyOnceTheyShow(float progress, bool isReady)
    {
        var old = _stage.Add<Image>(0, 0, 1136, 640, name: "old room");
        old.Color = Color.Black;
        var left = Texture.CaptureScreen();
        old.Node.SetActive(false);
        var room = ClosedPicture(_stage.Root, SKColors.Red);
        room.SetActive(true);
        var entered = Texture.CaptureScreen();
        // The room node is off again by the time the frame is captured, so the picture is asked
        // for only through the capture that contains it.
        room.SetActive(false);
        CrossFade(entered, left, progress);
        _renderer.Capture(_stage.World);

        Assert.Equal(isReady, _renderer.Prepare());
        Settle();
        _renderer.Capture(_stage.World);
        using var bitmap = new SKBitmap(1136, 640);
        using var canvas = new SKCanvas(bitmap);
        _renderer.Paint(canvas);
        Assert.True(bitmap.GetPixel(568, 320).Red > 0, "the decoded room shows through the old one");
        Assert.Equal(1, _renderer.Decodings);
    }

    // A board re-parents its pieces as they clear, and each time the switched-off nodes are looked through again.
    [Fact]
    public void NodesMovedAmongTheShownOnesAreLookedThroughAgainWithoutAllocating()
    {
        var room = _stage.Add<Image>(0, 0, 1136, 640, name: "room").Node;
        var board = _stage.Add<Image>(100, 100, 600, 400, room, "board").Node;
        // Each cell holds a switched-off mark, so moving a cell also moves a node that the search
        // ahead has to visit.
        var cells = Enumerable.Range(0, 12).Select(index =>
        {
            var cell = _stage.Add<Image>(100 + (40 * index), 300, 40, 40, board, "cell").Node;
            _stage.Add<Image>(0, 0, 40, 40, cell, "mark").Node.SetActive(false);
            return cell;
        }).ToList();
        var closeUp = ClosedPicture(room, SKColors.Red);
        // Two rounds in both directions let lists grow to their full size and code be compiled, so
        // that the measured moves start from a steady state.
        for (var warm = 0; warm < 2; warm++)
        {
            MoveAndCapture(cells[0], room);
            MoveAndCapture(cells[0], board);
        }

        Assert.Equal(0, MoveAndCapture(cells[0], room) + MoveAndCapture(cells[0], board));

        Settle();
        closeUp.SetActive(true);
        _renderer.Capture(_stage.World);
        // Guards against reaching zero allocations by no longer looking: the close-up must still
        // have been found after the moves.
        Assert.True(_renderer.Prepare(), "the close-up is still decoded ahead");
    }

    // A close-up opens at a tap with no fade over it, often made from its template in the same step; a room that a
    // cross-fade brings in shows first inside a capture of it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACloseUpOrRoomMadeInAStepMovesToTheCardBesideTheFramesBeforeItAndTheFrameThatShowsItMovesNothing(
        bool inCapture)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var card = new GraphicsCard();
        // The warm-up, the settling and a first painted frame come before the picture is made, so
        // that their uploads are not mistaken for its own.
        _renderer.FinishWarmUp(_stage.World, card.Canvas);
        _stage.Add<Image>(0, 0, 1136, 640, name: "room").Color = Color.Black;
        Settle();
        _renderer.Paint(card.Canvas);

        var made = ClosedPicture(_stage.Root, SKColors.Red);
        made.SetActive(true);
        if (inCapture)
        {
            var entered = Texture.CaptureScreen();
            // With its image off, the room shows only inside the capture. Progress 1 with the same
            // capture on both sides shows it in full.
            made.Require<Image>().Enabled = false;
            CrossFade(entered, entered, progress: 1);
        }

        _renderer.Capture(_stage.World);
        var putOff = 0;
        // Plays a window that puts its frame off: as long as Prepare says no, WorkAhead gets the
        // time between frames to move the picture. The clock ends a hopeless wait, and the
        // assertions after it then fail.
        for (var clock = Stopwatch.StartNew(); !_renderer.Prepare() && clock.Elapsed < Settling.LongestWait; putOff++)
        {
            Thread.Sleep(1);
            _renderer.WorkAhead();
        }

        // Read right before Paint, so that the difference counts this one frame and not the
        // uploads made while waiting.
        var uploads = _renderer.UploadsInFrames;
        _renderer.Paint(card.Canvas);
        Assert.Equal((0, SKColors.Red), (_renderer.UploadsInFrames - uploads, card.PixelAt(568, 320)));
        // At least one refusal shows that the picture really was not ready at first, so the zero
        // uploads are earned and not a matter of luck.
        Assert.InRange(putOff, 1, 1000);
    }

    [Fact]
    public void AFrameIsPutOffForItsUploadsOnlyAFewTimesAndThenMovesThemItself()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        using var card = new GraphicsCard();
        _renderer.FinishWarmUp(_stage.World, card.Canvas);
        _stage.Add<Image>(0, 0, 1136, 640, name: "room").Color = Color.Black;
        Settle();
        _renderer.Paint(card.Canvas);

        ClosedPicture(_stage.Root, SKColors.Red).SetActive(true);
        _renderer.Capture(_stage.World);
        // Waits for the decoder without calling WorkAhead. The picture is then decoded but not on
        // the card, and nothing but a frame is left to move it.
        for (var clock = Stopwatch.StartNew(); _renderer.IsDecoding && clock.Elapsed < Settling.LongestWait;)
        {
            Thread.Sleep(1);
        }

        // ToList makes the calls here, before the uploads are read. Prepare refuses MostHeldFrames
        // times and then gives way, so a picture that is not moved cannot hold the window still
        // for good.
        var answers = Enumerable.Range(0, Renderer.MostHeldFrames + 1).Select(_ => _renderer.Prepare()).ToList();
        var uploads = _renderer.UploadsInFrames;
        _renderer.Paint(card.Canvas);
        Assert.Equal([.. Enumerable.Repeat(false, Renderer.MostHeldFrames), true], answers);
        Assert.Equal((1, SKColors.Red), (_renderer.UploadsInFrames - uploads, card.PixelAt(568, 320)));
    }

    /// <summary>
    /// A close-up drawn larger than its half-size copy is sharp shows that copy first. The sharp one moves to the card
    /// between frames, so that the frame that shows it moves nothing; where frames leave no time between them, one moves it
    /// in the end.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASharperCopyMovesToTheCardBetweenFramesOrAfterAWhileInOne(bool hasTimeBetween)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        const int MostFrames = 200;
        using var card = new GraphicsCard();
        _renderer.FinishWarmUp(_stage.World, card.Canvas);
        // The image is 260 units wide and the small copy has 200 pixels, so only the sharp one of
        // 400 is fine enough, while the small one can stand in.
        var image = _stage.Add<Image>(0, 0, 260, 260);
        image.Sprite = Stage.TwoCopies(sharp: SKColors.Red, small: SKColors.Blue, sharpSide: 400, smallSide: 200);
        _renderer.Capture(_stage.World);
        for (var clock = Stopwatch.StartNew(); !_renderer.Prepare() && clock.Elapsed < Settling.LongestWait;)
        {
            Thread.Sleep(1);
        }

        _renderer.Paint(card.Canvas);
        _renderer.Capture(_stage.World);
        _renderer.Paint(card.Canvas);
        // Lets the sharp copy finish decoding but does not call WorkAhead, so that both cases
        // start with it still to be moved to the card.
        for (var clock = Stopwatch.StartNew(); _renderer.IsDecoding && clock.Elapsed < Settling.LongestWait;)
        {
            Thread.Sleep(1);
        }

        var (uploads, frames) = (_renderer.UploadsInFrames, 0);
        for (; card.PixelAt(50, 590) != SKColors.Red && frames < MostFrames; frames++)
        {
            if (hasTimeBetween)
            {
                _renderer.WorkAhead();
            }

            // Nudges the image one unit up and down in turn, so that each frame differs from the
            // last and is a real one. The pixel at (50, 590) stays inside the image throughout.
            image.Node.WorldPosition += new Vector2(0, frames % 2 == 0 ? 1 : -1);
            _renderer.Capture(_stage.World);
            _renderer.Paint(card.Canvas);
        }

        var movedInFrames = _renderer.UploadsInFrames - uploads;
        Assert.Equal(SKColors.Red, card.PixelAt(50, 590));
        // Given time between frames, WorkAhead moves the copy before the first frame, which then
        // shows it with no upload. Without it, the small copy has to stay for at least 10 frames,
        // and the check before this one fails if 200 were not enough.
        Assert.True(hasTimeBetween ? (frames, movedInFrames) == (1, 0) : frames >= 10, $"{frames} frames, {movedInFrames} moved");
    }

    /// <returns>What the capture allocated.</returns>
    private long MoveAndCapture(Node node, Node parent)
    {
        // Moving the node comes before the first reading, so its own allocations are left out and
        // only the capture is measured.
        node.SetParent(parent);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _renderer.Capture(_stage.World);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void PicturesDecodedAheadLeaveInTheCacheOneShownAMomentAgo()
    {
        // Room for two and a half slow pictures: the one shown, and less than the three closed ones ahead.
        const long SlowBytes = (long)SlowSide * SlowSide * 4;
        using var renderer = new Renderer(cacheBytes: (2 * SlowBytes) + (SlowBytes / 2));
        using var bitmap = new SKBitmap(1136, 640);
        using var canvas = new SKCanvas(bitmap);
        var dialogue = ClosedPicture(_stage.Root, SKColors.Red).Require<Image>();
        dialogue.Node.SetActive(true);
        PaintSettled(renderer, canvas);

        // Keeps the sprite while the image lets go of it, so that the same picture and not an
        // equal one is shown again.
        var picture = dialogue.Sprite;
        dialogue.Sprite = null;
        for (var index = 0; index < 3; index++)
        {
            ClosedPicture(_stage.Root, SKColors.Blue);
        }

        // The three closed pictures want 27,000,000 bytes and the cache holds 22,500,000. Over
        // these frames they could push out the dialogue's picture, which nothing draws any more,
        // but work ahead must not do so.
        for (var frame = 0; frame < 5; frame++)
        {
            PaintSettled(renderer, canvas);
        }

        dialogue.Sprite = picture;
        renderer.Capture(_stage.World);
        Assert.True(renderer.Prepare(), "the dialogue shows again without waiting for a decoder");
        Assert.InRange(renderer.CachedBytes, 1, (2 * SlowBytes) + (SlowBytes / 2));
    }

    // A still room looks ahead once; what it found stays kept in the frames after, ahead of what they no longer draw.
    [Fact]
    public void APictureDecodedAheadOutlastsOneThatTheStillRoomStoppedDrawing()
    {
        const long SlowBytes = (long)SlowSide * SlowSide * 4;
        using var renderer = new Renderer(cacheBytes: (2 * SlowBytes) + (SlowBytes / 2));
        using var bitmap = new SKBitmap(1136, 640);
        using var canvas = new SKCanvas(bitmap);
        var shown = ClosedPicture(_stage.Root, SKColors.Red).Require<Image>();
        shown.Node.SetActive(true);
        var closeUp = ClosedPicture(_stage.Root, SKColors.Blue);
        for (var frame = 0; frame < 3; frame++)
        {
            PaintSettled(renderer, canvas);
        }

        // A third picture does not fit in a cache for two and a half. Either the red one, no
        // longer drawn, or the blue one decoded ahead has to go, and it must be the red one.
        shown.Sprite = SlowSprite(SKColors.Green);
        PaintSettled(renderer, canvas);

        closeUp.SetActive(true);
        renderer.Capture(_stage.World);
        Assert.True(renderer.Prepare(), "the close-up is still decoded");
        // Red, blue and green once each. A fourth would mean that the close-up was dropped and
        // decoded again.
        Assert.Equal(3, renderer.Decodings);
    }

    /// <summary>Paints a frame once everything asked for, shown or ahead, is decoded.</summary>
    private void PaintSettled(Renderer renderer, SKCanvas canvas)
    {
        renderer.Settle(_stage.World);
        renderer.Paint(canvas);
    }

    /// <summary>A full-screen image mixing an old capture into a new one, as a room change shows them.</summary>
    private void CrossFade(Texture entered, Texture left, float progress)
    {
        // Added last and as large as the screen, it lies in front of what is there. Progress 0
        // shows the picture left and 1 the one entered.
        var material = _stage.Add<Image>(0, 0, 1136, 640, name: "cross-fade").Material;
        material.SetTexture(Material.Picture, entered);
        material.SetTexture(Material.PreviousPicture, left);
        material.SetFloat(Material.Progress, progress);
    }

    /// <summary>A switched-off node over most of the screen with a picture that is slow to decode.</summary>
    private Node ClosedPicture(Node parent, SKColor color)
    {
        // The rectangle reaches from (100, 100) to (1036, 540), so it holds the middle of the
        // screen, (568, 320), where the tests read their pixel. Each call makes a sprite of its
        // own, so no two nodes share a decoding and the counts can be taken as one for each
        // picture.
        var image = _stage.Add<Image>(100, 100, 936, 440, parent, "close-up");
        image.Sprite = SlowSprite(color);
        image.Node.SetActive(false);
        return image.Node;
    }

    private static Sprite SlowSprite(SKColor color)
    {
        using var bitmap = new SKBitmap(SlowSide, SlowSide);
        bitmap.Erase(color);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The texture gets PNG bytes and its size but no decoded pixels, which leaves the slow
        // part to the renderer. ToArray copies the bytes out before the encoded data is disposed
        // of.
        return new Sprite("slow", Texture.FromEncoded(png.ToArray(), SlowSide, SlowSide));
    }

    private void Settle() => _renderer.Settle(_stage.World);
}
