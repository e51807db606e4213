/*
 * Plays the wood and the street through the walkthrough's chapters and checks what the game has
 * saved or shows at chosen points. Each test starts a play of its own at the same preset, so the
 * wood has to be played before anything in the street can be reached. Some tests stop there and
 * work one puzzle by hand, and the last walks both chapters under disturbance.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Chapter 4's wood and street, begun from the developer window's preset by pointer and played by hand.</summary>
public sealed class WoodAndStreetTests : IDisposable
{

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-4-1");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheWoodAndTheStreetPlayToTheEpisode()
    {
        _play.PlayChapter("wood").PlayChapter("street");

        Assert.True(GameDataManager.IsOverForChapter("P4_1over"));
        Assert.Equal((int)MissionName.WMScene1, GameDataManager.LastMission);
        // An empty bag at the end means that nothing picked up on the way was left without a use.
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
    }

    [Fact]
    public void TheFingerprintStaysAndTheChainNoLongerMovesOnReopening()
    {
        _play.PlayChapter("wood");
        _play.Do("[{ tap: rifle }]");
        var chain = UIRoot.Instance.Node.GetComponentInChildren<WMWoodKeyChain>(includeInactive: true)!;
        var rested = chain.Node.AnchoredPosition;

        // The puzzle is already solved by the chapter, so this drag must have no effect.
        _play.Do("[{ drag: key-chain, by: [-200, 0] }]");

        Assert.True(chain.m_Complete);
        Assert.Equal(rested, chain.Node.AnchoredPosition);
        Assert.Equal(1, chain.m_fingerprintImage.Alpha);
    }

    [Fact]
    public void AWrongCodeBlinksTheLightWithTheKeysDeadThenClears()
    {
        _play.PlayChapter("wood").PlayChapter("street", until: "street");
        _play.Do("[{ tap: keypad-box }, { tap: [key-3, key-9, key-1, key-8], quick: true }]");
        var keypad = UIRoot.Instance.Node.GetComponentInChildren<WMBlockedStreetPasswordLock>(includeInactive: true)!;

        // Checked straight after the last quick tap, while the light is out; a wait before it
        // would miss the blink.
        Assert.Equal(0, keypad.m_lightImage.Alpha);
        Assert.True(_play.Holds("not reach key-5"));

        _play.Do("[{ wait: 1.2 }]");
        Assert.Equal((1f, ""), (keypad.m_lightImage.Alpha, keypad.m_BoxTexts[0].Value));

        _play.Do("[{ tap: [key-3, key-9, key-1, key-7] }]");
        Assert.True(GameDataManager.GetOpreationData("WMBlockedStreetPasswordLock"));
    }

    /// <summary>
    /// Both runs restart the game. Random taps and a restart after each step are tried separately,
    /// with null meaning no random taps.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, null)]
    public void ThePlaySurvivesQuitsAndRandomTaps(bool afterSteps, int? monkey)
    {
        var faults = _play.WalkChapters(["wood", "street"], options => options with { Restarts = true, StepRestarts = afterSteps, MonkeySeed = monkey });

        Assert.Empty(faults);
    }
}
