/*
 * Plays the gorge at Mission7 with a bag filled beforehand, so no earlier level has to be played.
 * Each test drives the pointer through short scripts, skipping ahead with `PlayChapter` where it
 * needs puzzles already solved, then checks saved flags, reachable nodes, sound, strip positions
 * or gold. Gold is set directly on `GameDataManager`, in the world that the test's play has made.
 */
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>The gorge played by pointer from its own floor, with what the levels before put in the bag.</summary>
public sealed class GorgeTests : IDisposable
{
    private static readonly string[] Carried = ["M1Shovel", "M3Match", "M7Sulphur", "M7Sltpeter", "M7Charcoal", "M7Scrip"];

    private readonly TestPlay _play = BrackwenPlay.At(MissionName.Mission7, Carried);

    public void Dispose() => _play.Dispose();

    private static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void TheStepsAreHeardOnTheStonesAndStopWhenTheyAreLeft()
    {
        _play.Do("[{ tap: stream }]");
        Assert.True(_play.Holds("reach stones-sluice"));
        Assert.True(Sound.m_ASEffect is { Loop: true, IsPlaying: true });
        Assert.Equal(SoundName.jump.ToString(), Sound.m_ASEffect.Clip?.Name);

        // Leaving the panel must both end the looping and replace the clip, hence the two checks
        // after it.
        _play.Do("[{ tap: Window_Common/panel-back }]");
        Assert.False(Sound.m_ASEffect.Loop);
        Assert.NotEqual(SoundName.jump.ToString(), Sound.m_ASEffect.Clip?.Name);
    }

    [Fact]
    public void AWrongMixFizzlesAndIsThrownOutSoTheRightOneStillBlows()
    {
        _play.PlayChapter("gorge", from: "sluice", until: "rock");
        // One measure of sulphur and a lit match make the wrong mix. Had that measure stayed in,
        // the two added below would make three and the right mix would fail, so the second half
        // proves that the charge was emptied.
        _play.Do("""
            [{ tap: charge-tap }, { tap: M7BtnTop3 }, { pick: M7Sulphur }, { tap: charge-spot },
             { pick: M3Match }, { tap: charge-spot }, talk]
            """);
        Assert.False(_play.Holds("saved Ignite"));

        _play.Do("""
            [{ pick: M7Sulphur }, { tap: charge-spot, times: 2 }, { pick: M7Sltpeter }, { tap: charge-spot, times: 3 },
             { pick: M7Charcoal }, { tap: charge-spot, times: 4 }, { pick: M3Match }, { tap: charge-spot }]
            """);
        Assert.True(_play.Holds("saved Ignite"));
        Assert.False(_play.Holds("reach M7BtnTop3"));
        Assert.True(_play.Holds("reach charge-yin"));
    }

    [Fact]
    public void TheCarvedRockCracksOnceItsSignsAreRight()
    {
        _play.PlayChapter("gorge", from: "left-lock", until: "sluice");
        // Socket 0 is tapped once and socket 1 twice, which leaves only socket 2 wrong. Its single
        // tap below completes the signs, so the crack must come from the last one and not before.
        _play.Do("[{ tap: rock-tap }, { tap: [socket-0, socket-1, socket-1] }]");
        Assert.False(_play.Holds("carved-rock-cracks"));

        _play.Do("[{ tap: socket-2 }]");
        Assert.True(_play.Holds("carved-rock-cracks"));

        _play.Do("[back]");
        Assert.True(_play.Holds("gorge-rock-cracks"));
    }

    [Fact]
    public void ASkippedStripLockShowsItsNumbers()
    {
        _play.PlayChapter("gorge", from: "left-lock", until: "left-lock");
        _play.Do("[{ tap: right-lock-tap }, { tap: strip-tap-0 }, { tap: Window_Common/skip }, { tap: Window_CW/yes }]");
        Assert.True(_play.Holds("saved RightLock"));

        var strips = Node.FindActive("right-lock")!.GetComponent<LockSliderText>()!;
        // A strip shows a digit by standing that many item spaces up: digit 3 stands at three
        // times `m_ItemSpace`. Skipping must move the strips as well as save the lock.
        Assert.Equal(
            strips.m_Key.Select(digit => strips.m_ItemSpace * digit),
            strips.m_ContentTrans.Select(strip => strip.AnchoredPosition.Y));
    }

    [Fact]
    public void ASkipAndAHintAreBoughtWithGoldAndRefusedWithout()
    {
        _play.Do("[{ tap: gorge-lock-left }]");
        // With no gold, agreeing to the skip leads to a second prompt, whose `ok` opens
        // `Window_Lucky`. Both are closed so that the same lock can be tried again with gold.
        GameDataManager.Gold = 0;
        _play.Do("[{ tap: Window_Common/skip }, { tap: Window_CW/yes }]");
        Assert.True(_play.Holds("reach Window_CW/ok"));
        _play.Do("[{ tap: Window_CW/ok }, { tap: Window_Lucky/close }]");
        Assert.False(_play.Holds("saved LeftLock"));

        GameDataManager.Gold = 5;
        _play.Do("[{ tap: Window_Common/skip }, { tap: Window_CW/yes }]");
        Assert.True(_play.Holds("saved LeftLock"));
        // Five gold less the price of two leaves three.
        Assert.Equal(3, GameDataManager.Gold);

        // The tutorial bought the first hint; the next is offered past the last page.
        GameDataManager.Gold = 0;
        _play.Do("[{ if: reach close-pop, do: [{ tap: close-pop }] }, { tap: Window_Common/help }, { tap: arrow-right }]");
        Assert.True(_play.Holds("reach Window_CW/ok"));
        _play.Do("[{ tap: Window_CW/ok }, { tap: Window_Lucky/close }]");

        GameDataManager.Gold = 5;
        _play.Do("[{ tap: Window_Common/help }, { tap: arrow-right }]");
        // Only a fall in gold is checked here, so the hint's price may change without breaking the
        // test; the skip's price above may not.
        Assert.True(GameDataManager.Gold < 5);
        Assert.True(_play.Holds("reach Window_AlreadyBuyTip/arrow-left"));
    }
}
