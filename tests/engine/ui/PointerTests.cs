/*
 * Checks which nodes a screen point finds and what taps, drags and key strokes turn into. Tests
 * lay boxes over one another through Box, then ask NamesAt for the hit order or drive the stage's
 * pointer and read _heard, where listeners append in call order. The origin is at the bottom left
 * with y upward, so (50, 50) is the centre of a default box.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velmora.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheHitTestGoesByTheRaycastFlagAndNeverByAlpha()
    {
        Box("back");
        Box("transparent").Alpha = 0;
        Box("unflagged").RaycastTarget = false;
        Box("disabled").Enabled = false;
        Box("inactive").Node.SetActive(false);
        Box("flat").Node.LocalScale = Vector2.Zero;
        Box("mirrored").Node.LocalScale = new Vector2(-1, 1);
        Box("grouped").Node.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // The mask ends at 20, so it hides the child from (50, 50) although the child's own
        // rectangle covers that point.
        Box("masked", _stage.Add<RectMask>(0, 0, 20, 20).Node);
        _stage.Add<Text>(0, 0, 100, 100, name: "words");
        // The image starts at 55, and 8 of padding carries its tap area down to 47, past the
        // tested 50.
        _stage.Add<Image>(55, 55, 10, 10, name: "padded").RaycastPadding = new Vector2(8);
        Box("underneath").Node.AddComponent<Canvas>().SortOrder = -1;

        // Later additions lie in front, so names run backwards; underneath was added last but its
        // sort order puts it behind.
        Assert.Equal("padded words mirrored transparent back underneath", NamesAt(50, 50));
    }

    [Fact]
    public void TurnedNodesAndAlphaThresholdsNarrowTheTapArea()
    {
        // Turned about its centre (300, 200), the bar covers x 290 to 310 and y 100 to 300.
        _stage.Add<Image>(200, 190, 200, 20, name: "bar").Node.Rotation = 90;
        var half = Box("half");
        // Picture rows count from the top, so the opaque rows fill the upper half of the box: (50,
        // 90) hits and (50, 10) misses.
        half.Sprite = Stage.Picture(20, 20, (_, y) => y < 10 ? SKColors.Red : SKColors.Empty, density: 2);
        half.AlphaHitThreshold = 0.5f;

        Assert.Equal(["bar", "", "half", ""], [NamesAt(300, 280), NamesAt(380, 200), NamesAt(50, 90), NamesAt(50, 10)]);
    }

    [Fact]
    public void ATapBubblesToTheNearestHandlerAndReachesAllOfThemInOrder()
    {
        var outer = Box("outer").Node;
        outer.AddComponent<Button>().OnClick.AddListener(() => _heard.Add("outer"));
        var inner = Box("inner", outer).Node;
        // A throwing listener must not keep the tap from the next button on the same node; its
        // exception ends up among the stage's errors.
        inner.AddComponent<Button>().OnClick.AddListener(() => throw new InvalidOperationException("first"));
        inner.AddComponent<Button>().OnClick.AddListener(() => _heard.Add("second"));
        Box("label", inner);

        _stage.Tap(50, 50);

        Assert.Equal(["second"], _heard);
        Assert.Contains("first", Assert.Single(_stage.TakeErrors()));
    }

    [Fact]
    public void AnUnusableButtonSwallowsTapsAndAReleaseElsewhereIsNoClick()
    {
        Box("below").Node.AddComponent<Button>().OnClick.AddListener(() => _heard.Add("below"));
        var button = Box("button").Node.AddComponent<Button>();
        button.OnClick.AddListener(() => _heard.Add("button"));

        _stage.Press(50, 50);
        Assert.Equal("d1d1d1", _stage.Look((50, 50)));
        _stage.Move(500, 50);
        _stage.Release();
        Assert.Equal("ffffff", _stage.Look((50, 50)));
        // For the first of these taps the button below is still usable, so its silence shows that
        // the disabled one keeps the tap to itself.
        button.Interactable = false;
        _stage.Tap(50, 50);
        button.Interactable = true;
        _stage.Root.AddComponent<CanvasGroup>().Interactable = false;
        _stage.Tap(50, 50);

        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragBeginsPastTheThresholdAndOutlivesTheRaycastFlagWithOrWithoutMultiTouch(bool multiTouch)
    {
        Input.MultiTouchEnabled = multiTouch;
        var piece = Box("piece");
        piece.Node.AddComponent<Listener>().Heard = _heard;

        // Five units stay under the drag threshold, twenty from the press pass it. Delta counts
        // from the previous move: 70 - 55 = 15, then 300 - 70 = 230. No click follows a drag.
        _stage.Press(50, 50);
        _stage.Move(55, 50);
        _stage.Move(70, 50);
        piece.RaycastTarget = false;
        _stage.Move(300, 50);
        Assert.Equal(1, Input.TouchCount);
        _stage.Release();

        Assert.Equal(["enter", "down", "begin at 50", "drag 15", "exit", "drag 230", "up", "end"], _heard);
    }

    [Fact]
    public void ATappedButtonIsNotHeldOnceItsScreenIsGone()
    {
        var screen = TappedAndDestroyed();
        Collection.Full();
        Assert.False(screen.TryGetTarget(out _));
    }

    [Fact]
    public void PollingSeesBothHalvesOfATapThatCameBetweenTwoSteps()
    {
        _stage.Hand.PressPointer();
        _stage.Hand.ReleasePointer();
        _stage.Hand.PressKey(Key.Escape);
        _stage.Hand.ReleaseKey(Key.Escape);

        // The query is lazy: the world steps while ToList walks it. The four inputs come out one
        // per step, and the third row is default because the tuple does not record a key press.
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            _stage.World.Step();
            return (Input.PointerPressed, Input.PointerReleased, Input.TouchCount, Input.KeyReleased(Key.Escape));
        });

        Assert.Equal(
            [(true, false, 1, false), (false, true, 1, false), default, (false, false, 0, true), default],
            seen.ToList());
    }

    [Fact]
    public void TheLetterboxTakesWindowPointsToTheScreen()
    {
        // The scale is the smaller of 2272 / 1136 = 2 and 1480 / 640, so the picture is 1280 high
        // with bars of 100 above and below. Window y runs down and screen y up.
        var box = new Letterbox(Host.StandardScreen, new Vector2(2272, 1480));

        Assert.Equal(new Vector2(0, 640), box.ToScreen(new Vector2(0, 100)));
        Assert.Equal(new Vector2(1136, 0), box.ToScreen(new Vector2(2272, 1380)));
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test still refers to the node when the
    /// collection runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Node> TappedAndDestroyed()
    {
        var screen = Box("screen").Node;
        Box("button", screen).Node.AddComponent<Button>();
        _stage.Tap(50, 50);
        screen.Destroy();
        _stage.World.Step();
        return new(screen);
    }

    private static string NamesAt(float x, float y) => string.Join(' ', HitTest.All(new Vector2(x, y)).Select(node => node.Name));

    private Image Box(string name, Node? parent = null) => _stage.Add<Image>(0, 0, 100, 100, parent, name);

    private sealed class Listener : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Heard { get; set; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add($"begin at {pointer.PressPosition.X}");

        public void OnDrag(PointerEvent pointer) => Heard.Add($"drag {pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }
}
