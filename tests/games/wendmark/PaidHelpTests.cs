using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>A hint and a skip bought with the shared gold in the entrance, by pointer, and refused without enough.</summary>
public sealed class PaidHelpTests : IDisposable
{
    // The next picture hint of the entrance and the skip of the guard's television each cost 1.
    private const int Price = 1;
    private const string Refused = "{ wait: Window_CW/=Not enough }, { tap: Window_CW/ok }";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public PaidHelpTests() => _play.Play("arrival");

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData("hint", 4)]
    [InlineData("hint", Price)]
    [InlineData("hint", 0)]
    [InlineData("skip", 3)]
    [InlineData("skip", Price)]
    [InlineData("skip", 0)]
    public void HelpIsBoughtWithEnoughGoldAndRefusedWithout(string help, int gold)
    {
        Game.DataManager.Gold = gold;
        var bought = gold >= Price;
        var hintsBefore = BoughtHints();

        _play.Do(help == "hint" ? "[{ tap: [Window_Common/help, arrow-right] }]" : "[{ tap: [guard-door, television, pop-skip] }]");
        _play.Do(bought ? "[{ wait: 1 }]" : $"[{Refused}]");

        Assert.Equal(bought ? gold - Price : gold, GameDataManager.Gold);
        Assert.Equal(help == "hint" && bought, BoughtHints() > hintsBefore);
        Assert.Equal(help == "skip" && bought, GameDataManager.GetOpreationData("WMTvColorLock"));
    }

    private static int BoughtHints() => GameDataManager.tipData!.tipConsume.Count(hint => hint.unlock);
}
