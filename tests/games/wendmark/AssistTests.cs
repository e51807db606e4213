/*
 * Exercises small scene helpers: chat areas, a reminder check, a bobbing arrow and a button that
 * darkens. Each test builds its component in code on a bare stage, sets its fields and triggers it
 * directly or by a press. The talking helpers are judged by the fixture game's log, which is taken
 * once before the action to drop the setup's entries and once after it to compare. The moving and
 * colouring ones are judged by the nodes themselves.
 */
using Velmora.Kit;
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class AssistTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();

    public AssistTests() => GameScreen.Lay(_stage);

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// When no paragraph starts, the next top text decides the outcome: with none the area only
    /// clicks and stops taking taps, with "after" it shows that text and stays tappable. The last
    /// row has its step already done, so even a chat that could start leaves the log empty.
    /// </summary>
    [Theory]
    [InlineData(true, "", "", "chat hello, click", true)]
    [InlineData(false, "", "", "click", false)]
    [InlineData(false, "after", "", "top after, click", true)]
    [InlineData(true, "", "done", "", true)]
    public void AChatAreaPlaysItsParagraphThenFallsSilent(bool starts, string nextTop, string doneStep, string log, bool takesTaps)
    {
        var area = GameScreen.Add<ComponentChat>(_stage, "poster");
        (area.m_FirstChatId, area.m_NextTopTipId, area.m_lastOperationName) = ("hello", nextTop, doneStep);
        // Saved in every case, yet only the last row names this step in its field, so the other
        // rows are not held back by it.
        _game.SaveOperationData("done");
        _game.ChatsStart = starts;
        _game.TakeLog();

        // The handler is called directly with no event data, so the test covers its answer and not
        // whether a pointer would hit the area.
        area.OnPointerClick(null!);

        Assert.Equal(log, _game.TakeLog());
        Assert.Equal(takesTaps, area.Node.Require<Image>().RaycastTarget);
    }

    [Theory]
    [InlineData(true, "click")]
    [InlineData(false, "top over, click")]
    public void AChargedChatShowsItsTextWhenItsParagraphIsOver(bool starts, string log)
    {
        var area = GameScreen.Add<ComponentChargeChat>(_stage, "sign");
        (area.m_ParagraphId, area.m_tipsId) = ("sign", "over");
        _game.ChatsStart = starts;
        _game.TakeLog();

        area.OnPointerClick(null!);

        // Only the end of the log is compared, so entries made before it are allowed.
        Assert.EndsWith(log, _game.TakeLog(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false, "", "chat warn again")]
    [InlineData(true, "", "")]
    [InlineData(false, "warn-top", "top warn-top")]
    public void ACheckSpeaksUntilItsChapterTwoStepIsDone(bool done, string top, string log)
    {
        if (done)
        {
            DataMgr.SaveDo("gate");
        }

        // Each row sets either the chat or the top text, never both, so the log shows which of the
        // two the check used.
        var check = new Node("check").AddComponent<CheckNotDoChatSay>();
        (check.m_NotDoOperationName, check.m_NotDoChatID, check.m_TopTipId) = ("gate", top == "" ? "warn" : "", top);
        _game.TakeLog();

        check.Check();

        Assert.Equal(log, _game.TakeLog());
    }

    [Fact]
    public void AnArrowPointingUpIsMirroredAndBobsUpward()
    {
        var arrow = _stage.Add<Image>(0, 0, 20, 20, name: "arrow").Node;
        // Switched off while the component is added and given its direction, so that Up is already
        // set when the arrow first becomes active.
        arrow.SetActive(false);
        var bob = arrow.AddComponent<ComponentCursorMove>();
        bob.m_Direction = CursorDirection.Up;
        var start = arrow.AnchoredPosition;

        arrow.SetActive(true);
        for (var step = 0; step < 30; step++)
        {
            _stage.World.Step();
        }

        Assert.Equal(-1, arrow.LocalScale.Y);
        Assert.Equal(start.Y + 15, arrow.AnchoredPosition.Y, 0.5f);
    }

    // Every picture and caption under the button darkens while it is held, a hidden one too, and each gets its own colour back.
    [Fact]
    public void AHeldButtonDarkensItsWholeContentAndGivesEachItsColourBack()
    {
        var face = _stage.Add<Image>(200, 200, 100, 60, name: "plate");
        face.Color = new Color(1, 0.5f, 0.2f, 0.8f);
        var button = face.Node.AddComponent<ColorButton>();
        var glow = _stage.Add<Image>(200, 200, 40, 40, face.Node, "glow");
        glow.Color = new Color(0.2f, 0.4f, 1, 0.5f);
        // Hidden before the press, to prove that the button also collects inactive children.
        glow.Node.SetActive(false);
        var label = _stage.Add<Text>(200, 200, 80, 30, face.Node, "label");
        label.Color = new Color(0, 1, 0);
        _stage.World.Step();

        _stage.Press(250, 230);
        var held = new[] { face.Color, glow.Color, label.Color };
        // Changing the alpha during the hold separates the two parts of a colour. After the
        // release the plate must read 1, 0.5, 0.2 again but keep the new 0.3, so only red, green
        // and blue are put back.
        face.Color = face.Color with { A = 0.3f };
        _stage.Release();

        // Held, all three turn to the same 0.6 grey, whatever their hue, while each keeps its own
        // alpha: 0.8, 0.5 and 1.
        Assert.Equal([new(0.6f, 0.6f, 0.6f, 0.8f), new(0.6f, 0.6f, 0.6f, 0.5f), new(0.6f, 0.6f, 0.6f)], held);
        Assert.Equal([new(1, 0.5f, 0.2f, 0.3f), new(0.2f, 0.4f, 1, 0.5f), new(0, 1, 0)], new[] { face.Color, glow.Color, label.Color });
        Assert.Equal(3, button.m_initColor.Length);
    }
}
