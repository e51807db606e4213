/*
 * Checks the guide's hole: which taps it lets through, which control receives them and when the
 * step is stored. Controls made by Control write to a shared event list, so the order of the
 * guide's callback and the button's click can be compared.
 */
using Velmora.Kit;
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class GuideTests : IDisposable
{
    private const string Step = "PickupHint";

    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();
    private readonly List<string> _events = [];

    public GuideTests() => GameScreen.Lay(_stage);

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(60, Step, "finished, tapped")]
    [InlineData(61, Step, "")]
    [InlineData(0, "PickupCloseHint", "")]
    public void EveryHoleIsSixtyWideAndOnlyTheMarkedControlGetsTheTapAfterTheStepIsStored(float offset, string mark, string expected)
    {
        var button = Control("hint", mark);
        // The size passed is 40, yet the hole reaches 60 from the centre. The button reaches 100,
        // so a tap at 61 still lies over it and only the guide holds it back.
        Guide.Instance.InitClick("", button.Node, 40, Step, () => _events.Add("finished"));
        _stage.World.Step();

        _stage.Tap(568 + offset, 320);

        Assert.Equal(expected, string.Join(", ", _events));
        Assert.Equal(expected != "", GameDataManager.GetSetttingData(Step, false));
        Assert.Equal(expected == "", Guide.Instance.Node.ActiveSelf);
    }

    [Fact]
    public void OfTwoMarkedControlsTheFrontOneGetsTheTap()
    {
        // Both controls fill the same rectangle, and the one added later is drawn in front.
        Control("behind", Step);
        Control("in front", Step);
        Guide.Instance.InitClick("", new Vector2(0, 0), 40, Step, null);

        _stage.Tap(568, 320);

        Assert.Equal(["in front"], _events);
    }

    [Theory]
    [InlineData("", 0f)]
    [InlineData("702", 1f)]
    public void AnEmptyTitleHidesTheLine(string title, float alpha)
    {
        Guide.Instance.InitClick(title, Vector2.Zero, 40, Step, null);

        Assert.Equal(alpha, Guide.Instance.m_text.Alpha);
    }

    private Image Control(string name, string mark)
    {
        // Spans x 468 to 668 and y 290 to 350, centred on (568, 320), the middle of the 1136 by
        // 640 screen.
        var button = _stage.Add<Image>(468, 290, 200, 60, name: name);
        button.Node.AddComponent<Button>().OnClick.AddListener(() => _events.Add(name == "hint" ? "tapped" : name));
        button.Node.AddComponent<GuideStep>().StepID = [mark];
        return button;
    }
}
