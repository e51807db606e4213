/*
 * Exercises chapter 2 panels, click targets, a target group and a slider lock. Most tests add a
 * component to the shared Stage, fill its fields, call Init and then open or tap it, reading the
 * outcome from the FixtureGame log, saved data or node positions. The constructor lays the game
 * screen and puts the rope among the held items first. Changes that take time are reached by
 * stepping the world by hand; the slider test uses its own LockBench instead.
 */
using Velmora.Kit;
using Velmora.Tests.Kit.Locks;
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class ChapterTwoTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();

    public ChapterTwoTests()
    {
        GameScreen.Lay(_stage);
        _game.Held.Add("rope");
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void APanelWithoutAnOpeningParagraphIsFinishedAtItsFirstOpening()
    {
        var panel = GameScreen.Add<MPanelBase>(_stage, "stall");
        var sign = _stage.Add<Image>(0, 0, 10, 10, name: "sign").Node;
        // The sign starts hidden, so finding it active after Open shows that finishing the panel
        // switched on what m_ObjActiveTrue lists.
        sign.SetActive(false);
        (panel.m_OperationName, panel.m_ObjActiveTrue) = ("stall", [sign]);
        panel.Init();

        panel.Open();

        Assert.Equal((1, true), (_game["stall"], sign.ActiveSelf));
    }

    /// <summary>
    /// In the first row both the rope and the step are missing, yet only no-rope is shown, which
    /// proves that the item is checked first. The second row passes the item check and stops at the
    /// step with not-yet.
    /// </summary>
    [Theory]
    [InlineData("", "", "top no-rope")]
    [InlineData("rope", "", "top not-yet")]
    [InlineData("rope", "ready", "give hook, take rope, grouped")]
    public void AChapterTwoTargetAsksItsItemThenItsStepAndStoresUnderTheChaptersPrefix(string selected, string step, string log)
    {
        var target = GameScreen.Add<L2OperationItem>(_stage, "post");
        (target.m_OperationName, target.m_NeedSelectItemName, target.m_NeedOperationOK) = ("post", "rope", "ready");
        (target.m_FailedTopTextId, target.m_FailedTopTextId2, target.m_FirstClickChatID) = ("no-rope", "not-yet", "missing");
        (target.m_GetItemNames, target.m_DeleteItemNames, target.m_EndChat) = (["hook"], ["rope"], "after");
        target.completeAction = () => _game.Log.Add("grouped");
        target.Init();
        if (step != "")
        {
            DataMgr.SaveDo(step);
        }

        _game.Selected = selected;
        // With dialogues refusing to start, neither the first-click chat nor the end chat leaves
        // an entry, and the refusals show as top texts.
        _game.ChatsStart = false;
        _game.TakeLog();

        target.OnPointerClick(null!);

        Assert.Equal(log, _game.TakeLog());
        // Only the success row ends in "grouped", so "1" is expected under P2_post there and must
        // be absent after both refusals.
        Assert.Equal(log.EndsWith("grouped", StringComparison.Ordinal), GameDataManager.GetMissionData("P2_post", "") == "1");
    }

    [Fact]
    public void ATargetOfManyItemsTakesThemInAnyOrderHintsAtTheOtherAndRaisesItsRope()
    {
        var target = GameScreen.Add<OperationMultipleItems>(_stage, "crane");
        var rope = _stage.Add<Image>(0, 0, 10, 10, name: "rope").Node;
        target.m_OperationName = "crane";
        target.m_RopeRectTran = rope;
        target.m_OperationItems = [new() { m_OperationName = "hook", m_NeedSelectItemName = "hook" }, new() { m_OperationName = "rope", m_NeedSelectItemName = "rope" }];
        target.Init();

        _game.Selected = "rope";
        target.OnPointerClick(null!);
        // The first tap fits the rope although it is listed second. The rope is still selected for
        // this tap, but only the hook is left, so the hint 677 must appear.
        target.OnPointerClick(null!);
        Assert.EndsWith("top 677", _game.TakeLog(), StringComparison.Ordinal);
        _game.Selected = "hook";
        target.OnPointerClick(null!);
        // At 60 steps a second, 130 steps give the rope a little over two seconds to reach its
        // height.
        for (var step = 0; step < 130; step++)
        {
            _stage.World.Step();
        }

        Assert.True(DataMgr.IsDo("crane"));
        Assert.Equal(100, rope.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void ATargetOfNoPartsIsDoneAtOnceWithItsRopeUp()
    {
        var target = GameScreen.Add<OperationMultipleItems>(_stage, "crane");
        target.m_OperationName = "crane";
        target.m_RopeRectTran = _stage.Add<Image>(0, 0, 10, 10, name: "rope").Node;

        // With no m_OperationItems there is nothing to wait for: Init alone stores the key, places
        // the rope and stops the image taking taps, with no world step needed.
        target.Init();

        Assert.True(DataMgr.IsDo("crane"));
        Assert.Equal(new Vector2(0, 90), target.m_RopeRectTran.AnchoredPosition);
        Assert.False(target.Node.Require<Image>().RaycastTarget);
    }

    [Fact]
    public void AGroupCompletesWithItsLastTargetAndClosesItsPopUp()
    {
        var pop = GameScreen.Add<PopBase>(_stage, "well");
        var group = GameScreen.Add<OperationGroup>(_stage, "pulley", pop.Node);
        var children = new[] { "left", "right" }.Select(name => GameScreen.Add<L2OperationItem>(_stage, name, pop.Node)).ToArray();
        foreach (var child in children)
        {
            // Each child gets its own operation name, so a tap on one does not count for the
            // other.
            child.m_OperationName = child.Node.Name;
        }

        (group.m_OperationName, group.m_ChildItems, group.m_PopGo) = ("pulley", children, pop);
        group.Init();
        _game.TakeLog();

        children[0].OnPointerClick(null!);
        Assert.False(group.IsDone);
        children[1].OnPointerClick(null!);
        for (var step = 0; step < 130; step++)
        {
            _stage.World.Step();
        }

        Assert.True(group.IsDone);
        Assert.Contains("close pop", _game.TakeLog(), StringComparison.Ordinal);
    }

    [Fact]
    public void ASliderLocksCompletionWaitsForItsClosingParagraph()
    {
        using var bench = new LockBench();
        var completed = false;
        // The key [1] asks the single strip to stand at item 1. One tap takes it there, hence the
        // expected X of minus one m_ItemSpace.
        var puzzle = bench.Lock<L2LockSliderText>("stalls", 1, (l, b) => (l.m_Key, l.m_ContentTrans, l.m_EndChatID, l.m_IsX) = ([1], b.Nodes(1), "closing", true));
        puzzle.Opened += () => completed = true;

        bench.Tap(puzzle, 0);
        bench.Wait(0.5f);
        // The lock already counts as open here, but Opened is held back until the closing dialogue
        // ends, which the test brings about by invoking ChatEnded itself.
        Assert.True(puzzle.m_LockOpend && !completed);
        Assert.Equal(-puzzle.m_ItemSpace, puzzle.m_ContentTrans[0].AnchoredPosition.X);
        bench.Game.ChatEnded!.Invoke();

        Assert.True(completed);
    }
}
