/*
 * Checks the shared root's loading cover, black fades, input blocking, captions and pop-up frame
 * on a bare fixture root. The tests call the root, advance the world with Steps and read the
 * images directly. One image, m_LoadingBg, serves loading, black and input blocking alike, so its
 * alpha and RaycastTarget are checked together with the sign through Cover.
 */
using Velmora.Kit.Steps;

namespace Velmora.Tests.Kit.Template;

public sealed class TemplateRootTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FixtureRoot _root;

    public TemplateRootTests() => _root = FixtureRoot.On(_stage);

    [Fact]
    public void TheCoverStartsClearAndTheLoadingSignBlocksTaps()
    {
        Assert.Equal((0f, false, false), Cover);

        _root.ShowLoading();
        Assert.Equal((1f, true, true), Cover);

        // Called while the full cover is up, so the alpha has to drop from 1 to 0.4.
        _root.ShowTransLoading();
        Assert.Equal((0.4f, true, true), Cover);
    }

    /// <summary>
    /// The fade takes two seconds and eases out: after one second it has gone three quarters of the
    /// way, leaving 0.25. Without a fade no steps run, so the alpha must be 0 straight after the
    /// call.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0.25f, 2)]
    public void TheLoadingCoverFadesAwayOnlyWhenAsked(bool fade, float alphaHalfWay, float seconds)
    {
        _root.ShowLoading();

        _root.CloseLoading(fade);
        // Taps are let through and the sign goes as soon as closing starts, even while the cover
        // is still fading.
        Assert.False(_root.m_LoadingBg.RaycastTarget || _root.m_LoadingSign.Enabled);
        Steps(seconds / 2);
        Assert.Equal(alphaHalfWay, _root.m_LoadingBg.Alpha, 0.05f);
        Steps(seconds / 2);

        Assert.Equal(0, _root.m_LoadingBg.Alpha);
    }

    [Fact]
    public void TheBlackFadesInAndOutInHalfASecondAndThenSaySo()
    {
        var said = new List<string>();

        _root.ShowBlack(rightNow: false, () => said.Add("black"));
        Steps(0.25f);
        // The fades ease out: half their time goes three quarters of their way.
        Assert.Equal(0.75f, _root.m_LoadingBg.Alpha, 0.05f);
        Assert.True(_root.m_LoadingBg.RaycastTarget);
        Assert.Empty(said);
        // Brings the total to 0.55 seconds, just past the half-second fade, so "black" has been
        // said before the way back begins.
        Steps(0.3f);
        _root.HideBlack(rightNow: false, () => said.Add("clear"));
        Steps(0.6f);

        Assert.Equal(["black", "clear"], said);
        Assert.Equal((0f, false, false), Cover);
    }

    [Fact]
    public void AHolderKeepsTapsBackThroughFadesAndBlocksUntilItLetsGo()
    {
        var holder = new object();
        _root.HoldInput(holder, held: true);

        _root.ShowBlack(rightNow: true);
        _root.HideBlack(rightNow: true);
        _root.CloseLoading(fade: false);
        _root.BlockInput(false);
        Assert.True(_root.m_LoadingBg.RaycastTarget);

        // The block is set before the holder lets go, so taps stay held back by the block alone.
        // They pass only once both are gone.
        _root.BlockInput(true);
        _root.HoldInput(holder, held: false);
        Assert.True(_root.m_LoadingBg.RaycastTarget);
        _root.BlockInput(false);
        Assert.False(_root.m_LoadingBg.RaycastTarget);
    }

    [Fact]
    public void TimedBlackFadesGoEvenlyAndLetInputThroughOnlyWhenClear()
    {
        var said = new List<string>();

        _root.ShowBlackEx(2, () => said.Add("black"));
        Steps(1);
        // Timed fades are linear, unlike the eased ones: one second of two gives exactly half.
        Assert.Equal(0.5f, _root.m_LoadingBg.Alpha, 0.05f);
        Assert.True(_root.m_LoadingBg.RaycastTarget);
        Steps(1.1f);
        _root.HideBlackEx(1, () => said.Add("clear"));
        Steps(0.5f);
        // Half way through the fade out taps are still held back; they pass only when the cover is
        // clear.
        Assert.True(_root.m_LoadingBg.RaycastTarget);
        Steps(0.6f);

        Assert.Equal(["black", "clear"], said);
        Assert.Equal((0f, false, false), Cover);
    }

    [Fact]
    public void ATimedBlackOfNoTimeIsBlackAtOnce()
    {
        var black = false;

        // No step of the world follows, so the callback must run inside the call itself.
        _root.ShowBlackEx(0, () => black = true);

        Assert.Equal((true, 1f, true), (black, _root.m_LoadingBg.Alpha, _root.m_LoadingBg.RaycastTarget));
    }

    [Fact]
    public void ACaptionShowsItsTextForThreeSecondsAndAnEmptyIdShowsNone()
    {
        _root.ShowTop("");
        // A caption counts as hidden if its node is inactive, its text is disabled or its value is
        // empty.
        Assert.False(_root.m_TopText.Node.ActiveInHierarchy && _root.m_TopText.Enabled && _root.m_TopText.Value != "");

        _root.ShowTop("hello");
        Assert.Equal("text of hello", _root.m_TopText.Value);
        Assert.True(_root.m_TopText.Enabled);
        Steps(3.1f);

        Assert.False(_root.m_TopText.Enabled && _root.m_TopMaskBg.Enabled);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ThePopUpFrameIsDrawnOnlyForAPopUpThatWantsIt(bool framed, bool clipped)
    {
        // Clipping follows the frame: a pop-up without one also has the panel's mask switched off.
        _root.ShowPops(framed, new Vector2(300, 200), Vector2.Zero);

        Assert.True(_root.m_PopCloseMask.Enabled);
        Assert.Equal((framed, clipped), (_root.m_PopFg.Node.ActiveSelf, _root.m_PopPanel.Require<RectMask>().Enabled));

        _root.HidePops();
        Assert.False(_root.m_PopCloseMask.Enabled || _root.m_PopScaleTrans.ActiveSelf);
    }

    [Fact]
    public void TheRootAsksItsAnswersForWhatDiffersBetweenGames()
    {
        // One press makes two requests in order, the button sound and then the closing of the top
        // pop-up.
        _root.Btn_ClosePop();
        _root.ShowHideBagForCommon(false);

        Assert.Equal(["button", "close top", "bag and HUD off"], _root.Asked);
    }

    public void Dispose() => _stage.Dispose();

    private (float Alpha, bool Blocks, bool Spins) Cover =>
        (_root.m_LoadingBg.Alpha, _root.m_LoadingBg.RaycastTarget, _root.m_LoadingSign.Enabled);

    /// <summary>
    /// Runs the world at sixty steps a second: 0.25 seconds is 15 steps, and 0 runs none.
    /// </summary>
    private void Steps(float seconds)
    {
        for (var step = 0; step < seconds * 60; step++)
        {
            _stage.World.Step();
        }
    }
}
