/*
 * Checks the order in which a stack opens and closes pop-ups and panels, and what it does to the
 * root's frame, close mask and black cover. Each test puts components on fresh image nodes, passes
 * them to the one PopStack built over the fixture root, and then reads node states or the game's
 * log. TakeLog empties the log as it returns it, so a call before the step under test drops
 * earlier entries.
 */
using Velmora.Kit;
using Velmora.Kit.Steps;

namespace Velmora.Tests.Kit.Template;

public sealed class PopStackTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();
    private readonly FixtureRoot _root;
    private readonly PopStack _pops;

    public PopStackTests()
    {
        _root = FixtureRoot.On(_stage);
        _pops = new PopStack(_root);
    }

    [Fact]
    public void PopUpsCloseFromTheTopAndTheFrameFollowsTheOnesStillOpen()
    {
        var (framed, bare) = (Add<Pop>("framed"), Add<Pop>("bare"));
        bare.m_ShowFg = false;

        _pops.Open(framed);
        _pops.Open(bare);
        // The top pop-up wants no frame, yet the frame stays active because the framed one is
        // still open beneath it.
        Assert.Equal((true, true), (_root.m_PopFg.Node.ActiveSelf, framed.Node.Parent == _root.m_PopPanel));
        _pops.CloseTop(holdsBack: _ => false);
        Assert.Equal((true, false), (framed.Node.ActiveSelf, bare.Node.ActiveSelf));
        _pops.CloseTop(holdsBack: _ => false);

        Assert.False(_pops.IsAnyOpen || _root.m_PopCloseMask.Enabled);
    }

    [Fact]
    public void APopUpThatHoldsThePlayerBackStaysOpen()
    {
        var pop = Add<Pop>("pop");
        _pops.Open(pop);

        // The predicate is given the top pop-up, and true means that it must not close.
        _pops.CloseTop(holdsBack: top => top == pop);

        Assert.True(pop.Node.ActiveSelf && _pops.IsAnyOpen);
    }

    [Theory]
    [InlineData(1, "only")]
    [InlineData(3, "first, third")]
    public void ThePopUpBelowTheTopCanCloseAlone(int count, string open)
    {
        var pops = new[] { "first", "second", "third" }.Take(count).Select(Add<Pop>).ToList();
        pops.ForEach(_pops.Open);
        if (count == 1)
        {
            // Renamed after opening, since the asserts read node names live. With one pop-up there
            // is nothing below the top, so it stays; with three, only "second" closes.
            pops[0].Node.Name = "only";
        }

        _pops.CloseBelowTop();

        Assert.Equal(open, string.Join(", ", _pops.Opened.Select(pop => pop.Node.Name)));
        Assert.Equal(open, string.Join(", ", pops.Where(pop => pop.Node.ActiveSelf).Select(pop => pop.Node.Name)));
    }

    [Fact]
    public void ClosingAPanelPassesOverOnesThatClosedThemselvesAndAnEmptyStackIgnoresIt()
    {
        var (lower, upper) = (Add<Panel>("lower"), Add<Panel>("upper"));
        _pops.OpenPanel(lower);
        _pops.OpenPanel(upper);
        // The upper panel closes without telling the stack, so the next ClosePanel has to pass
        // over it and close the lower one. The call after that finds nothing left to close and
        // must do no harm.
        upper.Close();

        _pops.ClosePanel();
        Assert.False(lower.Node.ActiveSelf);
        _pops.ClosePanel();

        Assert.False(upper.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("Pop", "interstitial", "")]
    [InlineData("LatePop", "", "interstitial")]
    public void APopUpOffersItsInterstitialWhenItAsks(string kind, string onOpen, string onClose)
    {
        PopFrame pop = kind == "Pop" ? Add<Pop>("pop") : Add<LatePop>("pop");
        _game.TakeLog();

        _pops.Open(pop);
        // Taken before CloseAll, so that entries from opening and from closing are compared apart.
        var opened = _game.TakeLog();
        _pops.CloseAll();

        Assert.Equal((onOpen, onClose), (opened, _game.TakeLog()));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void APanelThatAsksOpensThroughBlack(bool throughBlack, bool openAtOnce)
    {
        var panel = Add<Panel>("panel");
        panel.Node.SetActive(false);
        // The first flag is the one that varies here: when set, the panel is still inactive right
        // after OpenPanel and appears only during the fade.
        panel.m_IsDrakOpenClose = [throughBlack, false];

        _pops.OpenPanel(panel);
        Assert.Equal(openAtOnce, panel.Node.ActiveSelf);
        // Sixty steps are one second, time for the half-second fade to black and the half-second
        // fade back.
        for (var step = 0; step < 60; step++)
        {
            _stage.World.Step();
        }

        Assert.True(panel.Node.ActiveSelf);
        Assert.Equal(0, _root.m_LoadingBg.Alpha, 0.01f);
    }

    public void Dispose() => _stage.Dispose();

    private T Add<T>(string name)
        where T : Component, new() => _stage.Add<Image>(0, 0, 100, 100, name: name).Node.AddComponent<T>();
}
