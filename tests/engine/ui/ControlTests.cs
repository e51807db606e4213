/*
 * Drives the UI controls through a Stage with simulated pointer, wheel and keys, and checks the
 * layout components by the sizes and places they produce. Y points up, and a scroll view's
 * normalized Y is 1 at the top and 0 at the bottom. AddList and AddChildren build the common
 * scenes. Input acts through the stage's world, so tests run it on wherever a control needs time
 * to settle.
 */
namespace Velmora.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(ScrollMovement.Clamped, false)]
    [InlineData(ScrollMovement.Elastic, true)]
    public void ContentPulledPastItsEndComesToRestThere(ScrollMovement movement, bool gives)
    {
        var view = AddList();
        view.Movement = movement;

        _stage.Press(50, 150);
        _stage.Move(50, 50);
        // Pulling down by 100 from the top draws the content past its end: elastic movement goes
        // above 1 for the time being, clamped movement does not.
        Assert.Equal(gives, view.NormalizedPosition.Y > 1);
        _stage.Release();
        _stage.World.Run(2);

        Assert.Equal(1, view.NormalizedPosition.Y, 0.001);
    }

    [Fact]
    public void AFlingCoastsAndClicksNothingWhileATapStillClicks()
    {
        var view = AddList();
        var clicks = 0;
        view.Content!.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        _stage.Tap(50, 50);

        _stage.Press(50, 20);
        _stage.Move(50, 40);
        _stage.Move(50, 60);
        _stage.Release();
        var released = view.NormalizedPosition.Y;
        _stage.World.Run(1);

        Assert.Equal(1, clicks);
        // The content must coast at least another tenth after the release without passing the
        // bottom, and the one click counted comes from the tap.
        Assert.InRange(view.NormalizedPosition.Y, 0, released - 0.1);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void ADragThatHeldStillStopsWhereItWasLetGoAtAnyFrameRate(int stepRate)
    {
        var view = AddList();
        Time.StepRate = stepRate;
        _stage.Press(50, 20);
        _stage.Move(50, 40);
        _stage.Move(50, 60);
        // The pause uses up the speed of the drag, so the release starts no coasting. Hence the
        // exact comparison below, at both step rates.
        _stage.World.Run(0.3f);
        _stage.Release();
        var released = view.NormalizedPosition.Y;
        _stage.World.Run(1);

        Assert.Equal(released, view.NormalizedPosition.Y);
    }

    [Fact]
    public void TheWheelAndTheScrollbarMoveTheContentAndReportIt()
    {
        var view = AddList();
        var bar = view.VerticalScrollbar = _stage.Add<Image>(100, 0, 20, 200).Node.AddComponent<Scrollbar>();
        bar.Vertical = true;
        var reported = new List<float>();
        view.OnValueChanged.AddListener(position => reported.Add(MathF.Round(position.Y, 3)));
        _stage.Move(50, 50);

        _stage.Hand.Scroll(new Vector2(0, -2));
        _stage.World.Run(1);
        // The content can travel 600, so the drop from 1 to 0.8 is 120 units for a scroll of 2.
        Assert.Equal(0.8, bar.Value, 0.001);
        _stage.Tap(110, 100);

        // One report per change: the wheel's, then that of the tap halfway up the bar.
        Assert.Equal([0.8f, 0.5f], reported);
    }

    [Fact]
    public void SlidersAndTogglesFollowThePointer()
    {
        var slider = _stage.Add<Image>(0, 0, 200, 20).Node.AddComponent<Slider>();
        (slider.MaxValue, slider.WholeNumbers) = (10, true);
        slider.Handle = _stage.Add<Image>(0, 0, 20, 20, slider.Node).Node;
        var toggle = _stage.Add<Image>(0, 100, 40, 40).Node.AddComponent<Toggle>();
        toggle.Checkmark = _stage.Add<Text>(0, 100, 40, 40, toggle.Node);
        toggle.Checkmark.Enabled = false;

        _stage.Press(63, 10);
        // 63 of 200 is 3.15 on a scale of 10 and rounds to 3; the handle snaps to 60, not to the
        // pointer.
        Assert.Equal((3, 60), (slider.Value, MathF.Round(slider.Handle.WorldPosition.X)));
        // A pressed slider keeps following the pointer outside its own area, and its value stops
        // at the maximum.
        _stage.Move(900, 300);
        _stage.Release();
        _stage.Tap(20, 120);

        Assert.Equal((10, true, true), (slider.Value, toggle.IsOn, toggle.Checkmark.Enabled));
    }

    [Fact]
    public void AFieldTakesAllowedCharactersOnlyWhileItIsEdited()
    {
        var field = _stage.Add<Image>(0, 0, 200, 40).Node.AddComponent<InputField>();
        (field.DigitsOnly, field.CharacterLimit) = (true, 3);
        field.Label = _stage.Add<Text>(0, 0, 200, 40, field.Node);
        var entered = new List<string>();
        field.OnEndEdit.AddListener(entered.Add);

        // Not being edited yet, the field must ignore this digit, as it must the 7 typed after the
        // tap elsewhere.
        _stage.Hand.Type("9");
        _stage.Tap(20, 20);
        // The letter is refused and the limit stops at 123; Backspace then leaves 12.
        _stage.Hand.Type("1a2345");
        _stage.Hand.PressKey(Key.Backspace);
        _stage.Tap(500, 500);
        _stage.Hand.Type("7");
        _stage.World.Run(0.1f);

        Assert.Equal(["12"], entered);
        Assert.Equal("12", field.Label.Value);
    }

    [Fact]
    public void AColumnSkipsHiddenAndIgnoredChildrenAndLeavesMovedOnesAloneUntilItChanges()
    {
        var column = _stage.Add<VerticalLayout>(0, 0, 100, 400);
        (column.Spacing, column.Padding, column.ChildAlignment) = (10, new Insets(0, 5, 0, 5), Alignment.Top);
        (column.Node.Pivot, column.Node.WorldPosition) = (Vector2.UnitY, new Vector2(0, 400));
        column.Node.AddComponent<SizeFitter>().Vertical = true;
        var rows = AddChildren(column, 4);
        rows[1].SetActive(false);
        rows[2].AddComponent<LayoutElement>().IgnoreLayout = true;

        _stage.World.Step();
        // Only rows 0 and 3 count: 5 + 40 + 10 + 40 + 5 = 100. The centre of row 3 is 400 - 5 - 40
        // - 10 - 20 = 325.
        Assert.Equal((100, new Vector2(50, 325)), (column.Node.Size.Y, rows[3].WorldPosition));
        rows[3].WorldPosition = Vector2.Zero;
        _stage.World.Step();
        // Nothing the layout depends on has changed, so it does not run again and the moved row
        // stays put. Showing row 1 below makes it run and puts row 3 back in line.
        Assert.Equal(Vector2.Zero, rows[3].WorldPosition);
        rows[1].SetActive(true);
        _stage.World.Step();

        Assert.Equal((150, new Vector2(50, 275)), (column.Node.Size.Y, rows[3].WorldPosition));
    }

    [Fact]
    public void AGridWrapsAtItsWidthAndAFitterKeepsProportions()
    {
        var grid = _stage.Add<GridLayout>(0, 0, 320, 400);
        grid.Spacing = new Vector2(10);
        var cells = AddChildren(grid, 5);
        var fitter = _stage.Add<AspectFitter>(0, 0, 1, 1);
        (fitter.Mode, fitter.AspectRatio) = (AspectMode.FitInParent, 1.5f);

        Layout.Rebuild(_stage.Root);

        // Three cells of 100 and two gaps of 10 fill the width of 320 exactly, so the fifth cell
        // is second in the second row: x = 110, y = 400 - 110 - 100.
        Assert.Equal(new Rect(110, 190, 100, 100), cells[4].WorldBounds);
        // The stage is 1136 by 640; height is the tighter side, and 640 × 1.5 = 960.
        Assert.Equal(new Vector2(960, 640), fitter.Node.Size);
    }

    [Theory]
    [InlineData(0, 1136, 852)]
    [InlineData(1, 853.33, 640)]
    public void TheScalerMatchesWidthOrHeightAndTheCanvasStillCoversTheScreen(float match, float width, float height)
    {
        using var tablet = new Stage(host => host with { ScreenSize = new Vector2(1024, 768) });

        tablet.Root.AddComponent<CanvasScaler>().MatchWidthOrHeight = match;

        // Matching width keeps 1136 and gives 1136 × 768 / 1024 = 852; matching height keeps 640
        // and gives 853.33.
        Assert.Equal(0, Vector2.Distance(new Vector2(width, height), tablet.Root.Size), 0.01);
        Assert.Equal(0, Vector2.Distance(Screen.Size, tablet.Root.WorldBounds.Max), 0.01);
    }

    private List<Node> AddChildren(Component parent, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => _stage.Add<Image>(0, 0, 60, 40, parent.Node).Node)];

    /// <summary>A viewport 200 high over content 800 high, scrolled to the top.</summary>
    private ScrollView AddList()
    {
        var view = _stage.Add<ScrollView>(0, 0, 100, 200);
        view.Horizontal = false;
        // From -600 the content's 800 reach up to 200, level with the viewport's top, which leaves
        // 600 to scroll.
        view.Content = _stage.Add<Image>(0, -600, 100, 800, view.Node).Node;
        return view;
    }
}
