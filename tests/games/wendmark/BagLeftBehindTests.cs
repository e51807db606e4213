using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>As a part of the story ends and the bag is emptied, the player is told what stays behind.</summary>
public sealed class BagLeftBehindTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    // The guard's pocket game wins nothing and is still carried at the plaza gate: going through, the line names it.
    [Fact]
    public void ThePlazaGateSaysThatThePocketGameStaysBehind()
    {
        _play.Play("key-fetched");
        Assert.True(Window_Bag.FindWindow()!.HasItem("WM_Inlet_Handheld"));

        var told = OnScreen.ReadsWhile(_play, "Left behind: The guard's pocket game", () => _play.Play("plaza-gate", from: "plaza-gate"));

        Assert.True(told);
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
    }
}
