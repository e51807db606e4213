/*
 * Plays the vault from its opening to the title screen and checks what is saved on the way.
 * Reached brings a play to the room, PlayChapter carries it to a named step, and short scripts
 * then try a quit, a replayed ending, taps without the tools and a skip that costs gold. Wherever
 * a test restarts, it has to arrive in G2_Mission18 again before the room can be checked.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

/// <summary>The vault and the ending, played by pointer: the key's cut-scene, the finished game and a replayed ending.</summary>
public sealed class SildrunVaultTests
{
    /// <summary>
    /// Counted from zero, so 17 goes with G2_Mission18.
    /// </summary>
    private const int Vault = 17;
    private const string Arrive = "[{ arrive: G2_Mission18 }]";

    [Fact]
    public void AQuitInsideTheClosingCutSceneBringsItBackAndItsEndFinishesTheGame()
    {
        using var play = SildrunPlay.Reached(Vault, Arrive).PlayChapter("vault", until: "freed");
        Assert.False(play.Holds("saved SR_Over"));

        // The quit falls after the cell is opened but before SR_Over is saved, so arriving again
        // has to bring the cut-scene back.
        play.Restart().Start().Do(Arrive);
        Assert.True(play.Holds("M18Ending"));

        // Taps on through the cut-scene until its end is saved, giving up after 20 taps, then
        // waits for the final picture.
        play.Do("[{ until: saved M18Ending, do: [{ tap: M18Ending/next }], most: 20 }, { wait: reach M18Final/back-to-title, limit: 4 }]");
        Assert.True(play.Holds("saved SR_Over"));
        Assert.True(play.Holds("=Caleb Vane is building room nineteen"));
        Assert.False(play.Holds("Window_Bag/*"));
        Assert.False(play.Holds("Window_Common/help"));
    }

    [Fact]
    public void TheOpenCellReplaysTheEndingAtOnceAndTheTitleLeadsBackToTheBox()
    {
        using var play = SildrunPlay.Reached(Vault, Arrive).PlayChapter("vault", until: "title");
        Assert.True(play.Holds("reach Window_Start/back"));

        play.Do("[{ tap: Window_Start/play }, { tap: Window_Start/picker/enter }, { wait: G2_Mission18 }, { tap: vault-cell-open }, { wait: reach M18Final/back-to-title, limit: 4 }]");
        // The replay goes straight to the final picture, without the cut-scene's band.
        Assert.False(play.Holds("M18Ending/band"));
        play.Do("[{ tap: M18Final/back-to-title }, { wait: Window_Start }]");

        play.PlayChapter("vault", from: "card-again");
        Assert.True(play.Holds("saved SR_Over"));
    }

    [Fact]
    public void TheFloorAndTheCellAnswerWithoutTheirTools()
    {
        using var play = SildrunPlay.Reached(Vault, Arrive);
        play.Do("[{ tap: floor }]");
        Assert.True(play.Holds("=sounds hollow"));

        // The lock and the bars answer with the same words, so the waits keep a line left over
        // from an earlier tap from passing for the answer to the next one.
        play.Do("[{ wait: 3 }, { tap: cell-lock }]");
        Assert.True(play.Holds("=I need the key to this cell"));
        Assert.False(play.Holds("saved PCM18UseKey"));

        play.Do("[{ wait: 3.5 }, { tap: cell-bars }]");
        Assert.True(play.Holds("=I need the key to this cell"));

        // Beside Mia, inside her picture's frame but clear of her, the bars answer rather than she.
        play.Do("[{ wait: 3.5 }, { tap: [[776, 236]] }]");
        Assert.True(play.Holds("=I need the key to this cell"));
        Assert.False(play.Holds("reach Window_Chat/advance"));
    }

    [Fact]
    public void ThePianosSkipWantsTwoCoinsAndThenDropsTheHammer()
    {
        using var play = SildrunPlay.Reached(Vault, Arrive);
        // One coin short of the price: the box says so and nothing is saved.
        GameDataManager.Gold = 1;
        play.Do("[{ tap: piano }, { tap: Window_Common/skip }]");
        Assert.True(play.Holds("Window_CW/=Not enough gold"));
        Assert.False(play.Holds("saved PCM18PianoPanel"));

        GameDataManager.Gold = 2;
        // The box has to be closed before the skip can be tapped again. Two coins are then spent
        // to the last, and the hammer is in the bag.
        play.Do("[{ tap: Window_CW/no }, { tap: Window_Common/skip }, { wait: 1.5 }]");
        Assert.Equal(0, GameDataManager.Gold);
        Assert.True(play.Holds("saved PCM18PianoPanel"));
        Assert.True(play.Holds("reach Window_Bag/PCM18Hammer"));
    }
}
