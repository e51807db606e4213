/*
 * Rubs at pictures that hide something and checks when they count as done, what they hand over and
 * what they say to the player. Picture builds and initialises one on the stage, and Rub presses
 * and releases the pointer on it. The fixture game supplies the held and selected items and the
 * saved progress, and its log shows the outcome. Progress must be saved before Picture is called,
 * because Init restores from it.
 */
using SkiaSharp;
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class ScratchTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();
    public ScratchTests()
    {
        GameScreen.Lay(_stage);
        _game.Held.Add("coin");
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ARubbedOutPictureIsStoredTakesNoMoreStrokesAndHandsOverItsItems()
    {
        // At brush scale 400 a single press finishes the 200 by 200 picture. At 8, as in the last
        // test, the same press leaves it unfinished.
        var tip = Picture<EaserTip>("rubbed", brush: 400);
        _game.Selected = "coin";

        Rub();

        Assert.True(tip.IsDone);
        Assert.Contains("give pen", _game.TakeLog(), StringComparison.Ordinal);
        Assert.False(tip.Node.Require<Image>().Enabled || tip.Node.Require<Image>().RaycastTarget);
    }

    [Fact]
    public void AFinishedTipIsRestoredWithoutItsItems()
    {
        _game.SaveMissionData("rubbed", 1);
        _game.TakeLog();

        var tip = Picture<EaserTip>("rubbed", brush: 8);

        Assert.DoesNotContain("give", _game.TakeLog(), StringComparison.Ordinal);
        Assert.False(tip.Node.Require<Image>().Enabled);
    }

    /// <summary>
    /// The picture needs the coin. With it the stroke starts the chat, with nothing selected the
    /// top text refuses, and the knife, named as the wrong item, gets a chat of its own.
    /// </summary>
    [Theory]
    [InlineData("coin", "chat started")]
    [InlineData("", "top no-coin")]
    [InlineData("knife", "chat not-the-knife again")]
    public void AStrokeThatGetsSomewhereSaysSoAndOneWithoutTheItemIsRefused(string selected, string log)
    {
        var tip = Picture<UIDETB>("rubbed", brush: 8);
        (tip.m_chatId, tip.m_assignFailedSelectItemName, tip.m_assignFailedChatId) = ("started", "knife", "not-the-knife");
        _game.Selected = selected;
        _game.TakeLog();

        Rub();

        Assert.Equal(log, _game.TakeLog());
        Assert.False(tip.IsDone);
    }

    private T Picture<T>(string key, int brush)
        where T : UIDETB, new()
    {
        var picture = _stage.Add<Image>(400, 200, 200, 200, name: key);
        picture.Sprite = Stage.Picture(40, 40, (_, _) => SKColors.White);
        var tip = picture.Node.AddComponent<T>();
        (tip.m_OperationName, tip.m_NeedSelectItemName, tip.m_FailedTopTextId, tip.m_BrushScale) = (key, "coin", "no-coin", brush);
        tip.m_GetItemNames = ["pen"];
        // Init comes last, since it looks up saved progress under the operation name set above.
        tip.Init();
        return tip;
    }

    private void Rub()
    {
        // The point lies 100 units in from (400, 200) on both axes, which is half the picture's
        // size.
        _stage.Press(500, 300);
        _stage.Release();
    }
}
