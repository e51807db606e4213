/*
 * Checks the two free sources of jade in the hint scroll's panel. Both tests play to the scroll,
 * set the jade count to 0 so that the gain can be read directly, and open the panel through the
 * hint button.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The way to jade from the hint scroll: a video for one, and a rating, once, for three.</summary>
public sealed class FreeJadeTests
{
    private static GameDataManager Store => GameDataManager.Instance;

    [Fact]
    public void AVideoGivesOneJadeAndTheRatingIsOfferedOnlyAfterTheMeeting()
    {
        using var play = new TestPlay("kelvaro").Start().Play("scroll");
        GameDataManager.GoldCount = 0;
        play.Do("[{ tap: hint-button }, { tap: Window_Tips/free-jade-button }]");
        Assert.False(play.Holds("free-jade/rate"));

        play.Do("[{ tap: free-jade/video }, { wait: reach Window_CW/ok }]");
        Assert.Equal((1, 1), (GameDataManager.GoldCount, Store.WatchAdCount));
    }

    [Fact]
    public void RatingGivesThreeJadeOnceAndThenIsOfferedNoMore()
    {
        using var play = new TestPlay("kelvaro").Start().Play("scroll");
        // The rating is offered only once this flag is set; saving it directly spares playing on
        // to the meeting.
        Store.SaveOperationData("WatchMeet");
        GameDataManager.GoldCount = 0;
        play.Do("[{ tap: hint-button }, { tap: Window_Tips/free-jade-button }, { tap: free-jade/rate }, { tap: Window_CW/yes }]");
        play.Do("[{ wait: reach Window_CW/ok }, { tap: Window_CW/ok }, { wait: 0.5 }]");

        Assert.Equal((3, true), (GameDataManager.GoldCount, Store.IsApprise));
        // The panel is closed and opened again, since the offer has to be gone when it is next
        // shown.
        play.Do("[{ tap: free-jade/free-jade-close }, { tap: Window_Tips/free-jade-button }]");
        Assert.False(play.Holds("free-jade/rate"));
    }
}
