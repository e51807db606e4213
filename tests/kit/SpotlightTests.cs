/*
 * Plays guide steps with a simulated pointer and checks which control gets the tap or drag, and
 * when the step counts as done. The constructor lays a Guide over the canvas as a veil; InitClick
 * then opens a hole for a step, and Drag presses, moves and releases around the middle of the
 * screen. Saved steps, finish callbacks and button clicks go into the one list _events, so a test
 * can check their order as well.
 */
using Game;
using Velmora.Kit;

namespace Velmora.Tests.Kit;

public sealed class SpotlightTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _events = [];
    private readonly Node _canvas = new("canvas");
    private readonly Guide _guide;

    public SpotlightTests()
    {
        _canvas.AddComponent<Canvas>();
        _guide = AddImage("veil", _canvas).Node.AddComponent<Guide>();
        _guide.Node.Stretch();
        // The finger and the hint take no taps, so they can't catch the pointer in place of what
        // the test aims at.
        _guide.m_FingerTrans = AddImage("finger", _guide.Node, takesTaps: false).Node;
        _guide.fingerInterval = AddImage("hint", _guide.Node, takesTaps: false);
        // Saving a step is replaced by a note in the list.
        _guide.RecordStep = step => _events.Add($"saved {step}");
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The hole reaches 40 from its centre with the edge included, so 40 counts and 41 doesn't. If
    /// the control is marked for another step, even a tap in the middle does nothing and the veil
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(40, "step", "saved step, finished, marked")]
    [InlineData(41, "step", "")]
    [InlineData(0, "another", "")]
    public void OnlyATapInTheHoleReachesTheControlMarkedForTheStep(float x, string mark, string expected)
    {
        AddButton("marked").AddComponent<GuideStep>().StepID = [mark];
        // Added after the marked button and at the same place, to show that the mark decides who
        // gets the tap and not which control is in front.
        AddButton("in front");
        _guide.TipFinger(0, 0);

        _guide.InitClick(0, 0, 40, "step", () => _events.Add("finished"));
        Drag(x, x);

        Assert.Equal(expected, string.Join(", ", _events));
        Assert.Equal(expected == "", _guide.Node.ActiveSelf);
    }

    [Fact]
    public void InTheUnmarkedFamilyWhateverLiesBeneathGetsTheTapAndNothingDoesNotCount()
    {
        DataManager.GameType = 2;
        _guide.InitClick(35, 0, 10, "step", null);
        Drag(0, 0);
        Assert.Empty(_events);

        // As first sibling the button lies beneath the veil. Here the control hears the tap before
        // the step is saved, the reverse of the marked case.
        AddButton("anything").SetAsFirstSibling();
        Drag(0, 0);
        Assert.Equal(["anything", "saved step"], _events);
    }

    [Fact]
    public void ADragStepMovesTheScrollViewBeneathAndEndsWithTheDrag()
    {
        var view = AddImage("view", _canvas).Node.AddComponent<ScrollView>();
        view.Content = new Node("content", view.Node) { SizeDelta = new Vector2(900, 100) };

        _guide.InitClick(0, 0, 40, "step", null, Spotlight.DragStep);
        // Starts in the hole and ends 100 to the left, well outside it; the step is still saved on
        // release.
        Drag(0, -100);

        Assert.True(view.Content.AnchoredPosition.X < -50);
        Assert.Equal(["saved step"], _events);
    }

    // Released in the hole over the view that is itself marked for the step, the drag once also counted as a tap there:
    // the veil went before the drag's end reached the view, which stayed pulled past its end.
    [Fact]
    public void ADragReleasedInTheHoleOverItsMarkedViewIsNoTapAndTheViewSpringsBack()
    {
        var view = AddImage("view", _canvas).Node.AddComponent<ScrollView>();
        // Content this small has nowhere to scroll, so a drag pulls it past its end and it has to
        // spring back.
        view.Content = new Node("content", view.Node) { SizeDelta = new Vector2(10, 10) };
        view.Node.AddComponent<GuideStep>().StepID = ["step"];

        _guide.InitClick(0, 0, 40, "step", () => _events.Add("finished"), Spotlight.DragStep);
        // Both ends are within 40 of the centre, so the release falls in the hole.
        Drag(-30, 30);
        _test.Step(60);

        Assert.False(view.IsDragging);
        Assert.Equal(0, view.Content.AnchoredPosition.X, 0.5f);
        Assert.Equal(["saved step", "finished"], _events);
    }

    private static Image AddImage(string name, Node parent, bool takesTaps = true)
    {
        var image = new Node(name, parent).AddComponent<Image>();
        image.RaycastTarget = takesTaps;
        return image;
    }

    private Node AddButton(string name)
    {
        var node = AddImage(name, _canvas).Node;
        node.AddComponent<Button>().OnClick.AddListener(() => _events.Add(name));
        return node;
    }

    private void Drag(float fromX, float toX)
    {
        var input = _test.World.State<InputQueue>();
        input.MovePointer((Screen.Size / 2) + new Vector2(fromX, 0));
        input.PressPointer();
        // Eleven moves, each with its own step; the first repeats the pressed point, so the press
        // is handled before the pointer travels. Equal ends make the whole gesture a tap.
        for (var step = 0; step <= 10; step++)
        {
            input.MovePointer((Screen.Size / 2) + new Vector2(float.Lerp(fromX, toX, step / 10f), 0));
            _test.Step();
        }

        input.ReleasePointer();
        _test.Step(2);
    }
}
