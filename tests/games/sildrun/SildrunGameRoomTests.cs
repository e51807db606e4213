/*
 * Checks the colour duel in two ways: directly on ColourDuel, where a list of picks is fed in and
 * the outcome, region and scores are read back, and on screen in level 14, entered through
 * AtTheStart. The screen tests also cover the parrot, the labyrinth and its sound, using
 * PlayChapter to reach the wanted point of the room's chapter. The numbers proved on the rules,
 * such as the enemy's 160 at the start, are what the screen tests rest on.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

/// <summary>Caleb's colour duel by its rules, and the game room played by pointer.</summary>
public sealed class SildrunGameRoomTests
{
    private const int GameRoom = 14;

    // Found by a beam search over the duel's own scan: pink, yellow, red, pink, yellow, green, yellow, pink, red, blue,
    // yellow, green, red, pink, blue, yellow.
    private static readonly int[] Winning = [2, 3, 0, 2, 3, 1, 3, 2, 0, 4, 3, 1, 0, 2, 4, 3];

    /// <summary>
    /// Picking 5 first joins no cell and leaves the enemy at 160, while picking 2 joins cells 1 and
    /// 14 and takes it to 157. The round reads 2 after one pick; after four it is 3 and the player
    /// has dropped to 80.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, new[] { 0 }, 100, 160, 2)]
    [InlineData(new[] { 2 }, new[] { 0, 1, 14 }, 100, 157, 2)]
    [InlineData(new[] { 2, 3, 0, 4 }, new[] { 0, 1, 2, 14, 15, 16, 17, 18, 19, 20, 28, 29, 31, 42 }, 80, 145, 3)]
    public void PicksGrowTheRegionAndScoreTheCellsThatJoin(int[] picks, int[] region, int player, int enemy, int round)
    {
        var duel = new ColourDuel();
        Assert.All(picks, colour => Assert.Equal(ColourDuel.Outcome.Going, duel.Pick(colour)));

        Assert.Equal(region, duel.Region.Order());
        Assert.Equal((player, enemy, round), (duel.Player, duel.Enemy, duel.Round));
    }

    [Fact]
    public void TheSearchedPicksWinOnTheLastAndNotBefore()
    {
        var duel = new ColourDuel();
        // ToList plays the picks at once and in order. Left lazy, the query would pick again on
        // each reading and change the duel.
        var outcomes = Winning.Select(duel.Pick).ToList();

        Assert.All(outcomes[..^1], outcome => Assert.Equal(ColourDuel.Outcome.Going, outcome));
        Assert.Equal(ColourDuel.Outcome.Won, outcomes[^1]);
        Assert.Equal((70, 0), (duel.Player, duel.Enemy));
    }

    [Fact]
    public void FiveStrikesLoseAndANewGameKeepsTheLastColour()
    {
        var duel = new ColourDuel();
        // The player loses 20 over four picks in the last row above, so twenty picks use up the
        // 100, and the loss must come on the twentieth.
        var outcomes = Enumerable.Range(0, 20).Select(_ => duel.Pick(5)).ToList();
        Assert.Equal(ColourDuel.Outcome.Lost, outcomes[^1]);
        Assert.DoesNotContain(ColourDuel.Outcome.Lost, outcomes[..^1]);

        // Picked before NewGame so that the last colour is 1, a value the reset must leave alone
        // while the rest goes back to its start.
        duel.Pick(1);
        duel.NewGame();
        Assert.Equal((100, 160, 3, 1), (duel.Player, duel.Enemy, duel.Round, duel.LastColour));
        Assert.Equal([0], duel.Region);
    }

    [Fact]
    public void TheDuelCannotBeClosedAndItsSkipWantsTwoCoins()
    {
        using var play = AtTheStart().Do("[{ arrive: G2_Mission15 }, { wait: reach M15Duel/colour-0 }]");
        Assert.False(play.Holds("reach close-pop"));
        Assert.False(play.Holds("reach Window_Bag/slot*"));

        play.Do("[{ tap: [M15Duel/colour-2, M15Duel/restart] }]");
        // A first pick of colour 2 takes the enemy to 157, so 160 shows that the restart undid it.
        Assert.Equal(160, UIRoot.Instance.Node.GetComponentInChildren<PCM15Game>(includeInactive: true)!.m_rightHaemal);

        // One coin short: the skip is refused and the duel stays unpassed.
        GameDataManager.Gold = 1;
        play.Do("[{ tap: M15Duel/skip }, { tap: Window_CW/no }]");
        Assert.False(play.Holds("saved PCM15PlayGame"));

        GameDataManager.Gold = 2;
        play.Do("[{ tap: M15Duel/skip }, { wait: saved PCM15PlayGame }, { wait: 0.5 }, talk]");
        Assert.Equal(0, GameDataManager.Gold);
        Assert.False(play.Holds("M15Duel"));

        // After a restart the pass must come back from the save, leaving the duel closed and the
        // arcade within reach.
        play.Restart().Start().Do("[{ arrive: G2_Mission15 }, { wait: 2 }]");
        Assert.False(play.Holds("M15Duel"));
        Assert.True(play.Holds("reach arcade"));
    }

    [Fact]
    public void TheParrotWantsTheCornAndTheBallMustBeSetBeforeTheMazeMoves()
    {
        using var play = AtTheStart().PlayChapter("gameroom", until: "reels");
        play.Do("[{ tap: parrot }]");
        Assert.True(play.Holds("=won't let go of the key"));

        play.Do("[{ tap: table }, { tap: M15Maze/labyrinth-start }]");
        Assert.True(play.Holds("=Something round"));
        Assert.False(play.Holds("saved PCM15MazeSetItem"));
    }

    [Fact]
    public void TheLabyrinthsArrowsRollTheBallWithoutAButtonSound()
    {
        using var play = AtTheStart().PlayChapter("gameroom", until: "ball");
        // Tapped without waiting, so that a button sound would still be playing.
        play.Do("[{ wait: 1 }, { tap: M15Maze/tilt-right, quick: true }]");
        // One tilt to the right moves the ball to position 1, which is saved at once.
        Assert.True(play.Holds("saved PCM15MazePos=1"));
        Assert.DoesNotContain(nameof(SoundName.button), World.Current.State<AudioMixer>().Playing.Select(clip => clip.Name));
    }

    private static TestPlay AtTheStart() => SildrunPlay.GoneTo(GameRoom);
}
