/*
 * Plays the sliding board and the bird shooting that the title offers after the first ending. Each
 * test goes from the yard through the settings to the title, opens one extra and then reads the
 * running scene's own fields through Scene, which works only while that scene is the current one.
 * The board is solved by a fixed list of drags; the birds move, so they are shot at where they are
 * at that moment.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The title's two extras, played by pointer once the first ending has opened them.</summary>
public sealed class ExtrasTests : IDisposable
{
    private const string ToExtras = "[{ tap: [Window_Common/settings-button, Window_Setting/title-button] }, { tap: Window_Start/button-extra }]";

    /// <summary>The board's shortest way out after its first move.</summary>
    private const string RestOfTheWayOut =
        "[{ drag: block-8, by: [75, 0] }, { drag: block-9, by: [75, 0] }, { drag: block-8, by: [0, 75] }," +
        "{ drag: block-0, by: [0, 75] }, { drag: block-1, by: [0, 75] }, { drag: block-2, by: [-75, 0] }," +
        "{ drag: block-4, by: [-75, 0] }, { drag: block-6, by: [0, -75] }, { drag: block-6, by: [0, -75] }," +
        "{ drag: block-0, by: [75, 0] }, { drag: block-11, by: [0, -75] }, { drag: block-8, by: [-75, 0] }," +
        "{ drag: block-9, by: [-75, 0] }, { drag: block-11, by: [0, -75] }, { drag: block-8, by: [0, -75] }," +
        "{ drag: block-9, by: [-75, 0] }, { drag: block-0, by: [0, 75] }]";

    /// <summary>
    /// An arrow lands 60 above the tap, so a tap 65 below the bird's position strikes 5 below it.
    /// </summary>
    private const float ShotRaise = 65;

    /// <summary>
    /// Runs anew for each test and closes the window that greets the second playthrough, so the
    /// taps that follow reach the yard.
    /// </summary>
    private readonly TestPlay _play = KelvaroPlay.SecondPlaythrough().Do("[{ tap: Window_CW/ok }]");

    public void Dispose() => _play.Dispose();

    private static T Scene<T>()
        where T : MissionBase => (T)MissionManager.Instance.m_MissionNow!;

    [Fact]
    public void TheBoardStandsStillOnlyOnceTheFoxIsAtTheNotchAndTheArrowLeadsBackToTheTitle()
    {
        // These two drags are the opening that RestOfTheWayOut builds on; its 17 drags fit only
        // the position reached here.
        _play.Do(ToExtras).Do("[{ tap: extra-blocks }, { drag: block-9, by: [0, 75] }, { drag: block-0, by: [0, 75] }]");
        var board = Scene<Mission15>();
        Assert.Equal((0, 1), (board.m_WarlordHero.m_NowPosX, board.m_WarlordHero.m_NowPosY));
        Assert.All(board.m_Triggers, trigger => Assert.True(trigger.RaycastTarget));

        _play.Do(RestOfTheWayOut);
        Assert.Equal(HeroBoard.Exit, (board.m_WarlordHero.m_NowPosX, board.m_WarlordHero.m_NowPosY));
        // At the exit the pieces stop taking the pointer, so the solved board can no longer be
        // moved.
        Assert.All(board.m_Triggers, trigger => Assert.False(trigger.RaycastTarget));

        _play.Do("[{ tap: back }]");
        Assert.True(_play.Holds("reach Window_Start/extra-blocks"));
        Assert.False(_play.Holds("Window_Common/settings-button"));
    }

    [Fact]
    public void ABirdHitWhileItRestsFallsAndFliesBackInFromTheLeft()
    {
        _play.Do(ToExtras).Do("[{ tap: extra-birds }, { wait: 2 }]");
        var birds = Scene<Mission16>();
        var hit = false;
        // A shot can miss, so up to ten are tried, each aimed at the bird's present position.
        for (var shot = 0; shot < 10 && !hit; shot++)
        {
            // An arrow lands sixty units above the tapped point: a tap just under the bird.
            _play.Sitting.Hand.Tap(birds.m_BirdTrans[1].WorldPosition - new Vector2(0, ShotRaise));
            _play.Do("[{ wait: 0.4 }]");
            // Read 0.4 seconds after the tap, while the bird is still down: a cleared move flag is
            // the sign of a hit. By the end of the round's two seconds it might be flying again.
            hit = !birds.m_IsBirdMove[1];
            _play.Do("[{ wait: 1.6 }]");
        }

        Assert.True(hit);
        _play.Do("[{ wait: 3 }]");
        Assert.True(birds.m_IsBirdMove[1]);
        // The arrow stuck in the bird has to be gone when it comes back.
        Assert.False(_play.Holds("bird-1/stuck-1"));
    }
}
