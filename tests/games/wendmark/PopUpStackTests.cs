/*
 * Exercises MissionManager's pop-up stack without playing a scene. The constructor lays a screen
 * on the stage and keeps the manager it returns; the field initialisers run before it, so the game
 * is already running by then. Tests add pop-ups to that same stage, open them through the manager,
 * and read back the stack or the nodes' active flags.
 */
using Velmora.Tests.Kit.Template;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The mission manager's stack of pop-ups over a scene, on a bare screen of the game's own root.</summary>
public sealed class PopUpStackTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly FixtureGame _game = FixtureGame.Run();
    private readonly MissionManager _missions;

    public PopUpStackTests() => _missions = GameScreen.Lay(_stage);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheToothbrushLockKeepsThePlayerUntilItIsSolved()
    {
        var pop = Add<PopBase>("toothbrush");
        pop.m_OpenPopName = "OpenInletToothbrushLock";
        _missions.OpenPop(pop);

        _missions.ClosePop();
        Assert.True(pop.Node.ActiveSelf);
        // Until this key is stored, the first ClosePop leaves the pop-up standing; the key is the
        // pop-up's open name without its leading "Open".
        GameDataManager.SaveOperationData("InletToothbrushLock");
        _missions.ClosePop();

        Assert.False(pop.Node.ActiveSelf || _missions.isHavePop);
    }

    [Theory]
    [InlineData("key", "key's", "plain, key's")]
    [InlineData("key", "plain", "key's")]
    [InlineData("lamp", "key's", "plain")]
    public void AnItemsPopUpIsFoundOnTheStackAndOnlyAnotherOnTopClosesForIt(string item, string top, string left)
    {
        var owned = Add<BagPopBase>("key's");
        owned.m_BagItemName = "key";
        var plain = Add<PopBase>("plain");
        // The pop-up named by top is opened second. OpenedPops lists the bottom first, so "plain,
        // key's" means both stayed open.
        _missions.OpenPop(top == "plain" ? owned : plain);
        _missions.OpenPop(top == "plain" ? plain : owned);

        Assert.Equal(owned, _missions.GetBagPopForName("key"));
        _missions.CloseOtherPop(item);

        Assert.Equal(left, string.Join(", ", _missions.OpenedPops.Select(pop => pop.Node.Name)));
    }

    [Fact]
    public void OnlyThePopUpBelowTheTopCloses()
    {
        var (lower, upper) = (Add<PopBase>("lower"), Add<PopBase>("upper"));
        _missions.OpenPop(lower);
        // With a single pop-up there is nothing below the top, so this call must change nothing.
        _missions.Close2Pop();
        Assert.True(lower.Node.ActiveSelf);
        _missions.OpenPop(upper);

        _missions.Close2Pop();

        Assert.Equal((false, true), (lower.Node.ActiveSelf, upper.Node.ActiveSelf));
        Assert.Equal([upper], _missions.OpenedPops);
    }

    private T Add<T>(string name)
        where T : Component, new() => GameScreen.Add<T>(_stage, name);
}
