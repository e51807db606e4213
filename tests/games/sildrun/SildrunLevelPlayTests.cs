namespace Velmora.Tests.SildrunGame;

public sealed class SildrunLevelPlayTests
{
    [Fact]
    public void TheLaboratoryDoorTakesThePrintFirstAndThenTheCardOnTheSlotItOffers()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "print");

        play.Do("[{ tap: recorder }, { tap: Window_Bag/M3FingerprintAdhesiveTape }, { tap: M3Recorder/recorder-body }, { wait: 2 }]");
        Assert.True(play.Holds("saved PCM3SetM3FingerprintImage"));
        Assert.True(play.Holds("reach M3Recorder/slot"));
        Assert.False(play.Holds("saved PCM3OpenM3Door"));

        play.Do("[{ tap: Window_Bag/M3Magcard }, { tap: M3Recorder/slot }, { wait: 3 }]");
        Assert.True(play.Holds("saved PCM3OpenM3Door"));
        Assert.True(play.Holds("reach laboratory-door-open"));
    }

    [Fact]
    public void TheRemoteAsksForTheSwitchFirstAndAChannelPressedTwiceIsIgnored()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "computer");

        play.Do("[{ tap: [tv, channel-3] }]");
        Assert.True(play.Holds("=Switch it on first"));

        play.Do("[{ tap: [tv-switch-off, channel-3, channel-3, channel-5, channel-2, channel-1, channel-4] }]");
        Assert.True(play.Holds("saved PCM4TVShowCode"));
    }

    [Fact]
    public void AWrongChannelShowsSnowAndTheOrderBeginsAgain()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "computer");

        play.Do("[{ tap: [tv, tv-switch-off, channel-3, channel-5, channel-0] }]");
        Assert.True(play.Holds("M4Tv/@tv-pic-2"));

        play.Do("[{ tap: [channel-2, channel-1, channel-4] }]");
        Assert.False(play.Holds("saved PCM4TVShowCode"));
        play.Do("[{ tap: [channel-3, channel-5, channel-2, channel-1, channel-4] }]");
        Assert.True(play.Holds("saved PCM4TVShowCode"));
    }
}
