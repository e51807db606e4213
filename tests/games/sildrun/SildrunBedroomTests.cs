/*
 * Plays the bedroom level from the wall outside to the open door, and re-enters it after a quit to
 * see what the room remembers. The Arrive script passes the opening scene and Climb goes up the
 * wall by whole bricks; the tests build on these two and then branch to the ticket, the suitcase,
 * the plant or the pillow. Progress on the wall is read straight from the BGmag component, the
 * rest through Holds.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

/// <summary>The mansion bedroom played by pointer: the climb with its cracked bricks, the torn ticket, the suitcase, the door.</summary>
public sealed class SildrunBedroomTests
{
    private const int Bedroom = 6;

    /// <summary>
    /// The number of taps on next is not fixed: they repeat until the illustration is saved as
    /// played, with 20 as the limit so that a stuck scene ends.
    /// </summary>
    private const string Arrive = """
        [{ wait: G2_Mission7 }, { until: saved PCM7PlayIllustration, do: [{ tap: M7Arrival/next }], most: 20 }, talk]
        """;

    /// <summary>
    /// The route avoids left-1, right-2 and left-3, the bricks that crack in the losing test. The
    /// pause after each brick lets the step finish before the next tap.
    /// </summary>
    private const string Climb = """
        [{ tap: climb-left-0 }, { wait: 2.2 }, { tap: climb-right-0 }, { wait: 2.2 }, { tap: climb-right-1 }, { wait: 2.2 },
         { tap: climb-left-2 }, { wait: 2.2 }, { tap: climb-right-3 }, { wait: 2.2 }, { tap: climb-left-4 }, { wait: 2.2 },
         { tap: climb-window }, talk]
        """;

    [Fact]
    public void TheClimbTheTicketAndTheSuitcaseOpenTheDoor()
    {
        using var play = AtTheWall();
        // The climb has to begin at left-0, so right-0 tapped first leaves the layer at 0.
        play.Do("[{ tap: climb-right-0 }]");
        Assert.Equal(0, Wall.NumberLayer);

        play.Do(Climb);
        Assert.True(play.Holds("saved GoRoom"));
        Assert.True(play.Holds("reach Window_Bag/*"));

        play.Do("[{ tap: [bed, M7Bedside/pillow, M7Bedside/paper, close-pop, paper-right] }]");
        play.Do("[{ pick: M7PaperLeft }, { pick: M7PaperRight }]");
        Assert.True(play.Holds("saved M7Paper"));

        // The counts of 7, 2 and 4 hold only for wheels not yet turned; an extra tap anywhere
        // before this would spoil the number.
        play.Do("""
            [{ tap: [suitcase, M7Case/tag, M7Case/card] }, { tap: M7Case/wheel-1, times: 7 },
             { tap: M7Case/wheel-2, times: 2 }, { tap: M7Case/wheel-3, times: 4 }]
            """);
        Assert.True(play.Holds("saved M7Case"));
        play.Do("[{ tap: key }, { tap: door }, { use: M7Key, on: door }]");
        Assert.True(play.Holds("saved M7OpenDoor"));
        play.Do("[{ tap: bedroom-door-open }, { wait: G2_Mission8 }]");
    }

    [Fact]
    public void ThreeCrackedBricksLoseTheClimbAndTheWallStartsAgain()
    {
        using var play = AtTheWall();
        // Left-0 and right-0 bring the layer to 2, then left-1 cracks. The tap on right-1 straight
        // after it is not counted, so the layer is still 2.
        play.Do("""
            [{ tap: climb-left-0 }, { wait: 2.2 }, { tap: climb-right-0 }, { wait: 2.2 }, { tap: climb-left-1, quick: true },
             { tap: climb-right-1, quick: true }, { wait: 1.2 }]
            """);
        Assert.Equal(2, Wall.NumberLayer);

        // Right-1 climbs, right-2 cracks, left-2 climbs, and left-3 is the third crack. That sends
        // the layer back to 0 and clears the count of broken bricks as well.
        play.Do("""
            [{ tap: climb-right-1 }, { wait: 2.2 }, { tap: climb-right-2 }, { wait: 1.2 }, { tap: climb-left-2 }, { wait: 2.2 },
             { tap: climb-left-3 }, { wait: 2 }]
            """);
        Assert.Equal(0, Wall.NumberLayer);
        Assert.Equal(0, Wall.TouchBroken);
        play.Do("[{ tap: M7Climb/shadow }, { tap: climb-left-0 }]");
        Assert.Equal(1, Wall.NumberLayer);
        Assert.False(play.Holds("saved GoRoom"));
    }

    [Fact]
    public void TheWiltedPlantIsWateredInThreeFramesAndStaysWateredAfterAQuit()
    {
        using var play = SildrunPlay.Reached(Bedroom, Arrive);
        play.Do(Climb);
        // Two seconds in, the third watering frame (numbered from 0) is up and the fresh plant is
        // not. The swap comes within the next step, once the remaining 0.6 seconds and the talk
        // are over.
        play.Do("[{ tap: plant, quick: true }, { wait: 2 }]");
        Assert.False(play.Holds("bedroom-plant-fresh"));
        Assert.True(play.Holds("bedroom-water-2"));

        play.Do("[{ wait: 0.6 }, talk]");
        Assert.True(play.Holds("saved WatchChat202"));
        Assert.True(play.Holds("bedroom-plant-fresh"));
        Assert.False(play.Holds("reach plant"));

        play.Restart().Start().Do("[{ arrive: G2_Mission7 }]");
        Assert.True(play.Holds("bedroom-plant-fresh"));
        Assert.False(play.Holds("bedroom-plant-dry"));
    }

    [Fact]
    public void ALaterEntryShowsTheRoomWithoutTheCutScenesBlack()
    {
        using var play = SildrunPlay.Reached(Bedroom, Arrive);
        play.Do(Climb);
        Assert.False(play.Holds("G2_Mission7/black"));

        // The first entry plays the opening scene and this one does not, so the black has to be
        // gone by both ways in.
        play.Restart().Start().Do("[{ arrive: G2_Mission7 }]");
        Assert.False(play.Holds("G2_Mission7/black"));
    }

    [Fact]
    public void TheNoteTakenFromUnderThePillowStaysGoneFromTheBedAfterAQuit()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "pillow");
        Assert.False(play.Holds("bedroom-paper-left"));

        play.Restart().Start().Do("[{ arrive: G2_Mission7 }]");
        Assert.False(play.Holds("bedroom-paper-left"));
        Assert.True(play.Holds("bedroom-pillow-moved"));
    }

    [Fact]
    public void ALaterEntryAsksAnInterstitialAtOnceInPlaceOfTheNightAtTheWall()
    {
        // The order matters: the restarted world is made current, then the recorder is set, and
        // only then does Start run, so that a request made on entry is caught. Single fails on a
        // second request as well as on none.
        using var play = SildrunPlay.Reached(Bedroom, Arrive).Restart();
        play.Sitting.World.MakeCurrent();
        var shown = SildrunPlay.RecordInterstitials();
        play.Start().Do("[{ arrive: G2_Mission7 }]");
        Assert.Single(shown);
    }

    /// <summary>
    /// Inactive nodes are searched too, so the wall's counters can be read while its node is
    /// switched off.
    /// </summary>
    private static BGmag Wall => UIRoot.Instance.m_MissionPanel.GetComponentInChildren<BGmag>(includeInactive: true)!;

    private static TestPlay AtTheWall() => SildrunPlay.InLevel(Bedroom, Arrive);
}
