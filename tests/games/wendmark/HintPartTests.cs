/*
 * Checks which block of hints the hint window picks from the chapter flags saved so far. Each case
 * saves its flags in order on a bare world and reads back the block's number; settings are set up
 * before any flag is saved.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

public sealed class HintPartTests : IDisposable
{
    private readonly TestWorld _test = new();

    public HintPartTests()
    {
        Game.DataManager.InitSettingData();
        GameDataManager.EnsureSettings();
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("", 10000)]
    [InlineData("P1Over", 20000)]
    [InlineData("P1Over,P2Over,P2_1Over", 32000)]
    [InlineData("P4_1over", 51000)]
    [InlineData("P4_1over,P4_2over", 52000)]
    [InlineData("P2Over,P10_P1Over", 120000)]
    public void TheHintsOfAPartAreTheBlockOfItsLatestFlag(string flags, int block)
    {
        // The empty case splits into no flags at all, so it reads the block of a game just begun,
        // 10000.
        foreach (var flag in flags.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            GameDataManager.SaveOverForChapter(flag);
        }

        Assert.Equal(block, Window_AlreadyBuyTip.m_MissionId);
    }
}
