using Game02;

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

    [Fact]
    public void TheSolvedGearsShowTheirLampThenCloseOnTheRoomsTurnedWheels()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "sudoku");

        play.Do("""
            [{ tap: gears }, { tap: M5Gears/big-back, times: 2 }, { tap: M5Gears/big-on, times: 3 },
             { tap: M5Gears/small-back }, { tap: M5Gears/small-on }, { tap: M5Gears/small-on, quick: true }, { wait: 0.3 }]
            """);
        Assert.True(play.Holds("M5Gears/gears-lamp"));

        play.Do("[{ wait: 1.5 }]");
        Assert.False(play.Holds("M5Gears"));
        Assert.True(play.Holds("machines-gears-solved"));
        Assert.False(play.Holds("machines-gears-start"));
    }

    [Fact]
    public void ThePowerPanelsSkipTakesTwoGoldAndFillsTheGrid()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "to-machines");
        var gold = GameDataManager.Gold;

        play.Do("[{ tap: [sudoku, M5Sudoku/skip] }, { wait: 1.5 }]");
        Assert.True(play.Holds("saved PCM5SetSudokuLock"));
        Assert.Equal(gold - 2, GameDataManager.Gold);
    }
}
