/*
 * Plays the staff lounge through scripted taps and drags, starting each test from
 * SildrunPlay.GoneTo and checking what the screen and the save then hold.
 */
using Velmora.Tools;

namespace Velmora.Tests.SildrunGame;

/// <summary>The staff lounge, played by pointer.</summary>
public sealed class SildrunLoungeTests
{
    /// <summary>
    /// Levels count from 0, so 3 is the scene G2_Mission4.
    /// </summary>
    private const int Lounge = 3;

    [Theory]
    [InlineData("sofa", "nothing under the cushions")]
    [InlineData("cap", "hair oil and boredom")]
    public void TheLoungesFurnitureAnswersATap(string prop, string words)
    {
        using var play = SildrunPlay.GoneTo(Lounge).Do("[{ arrive: G2_Mission4 }]");
        play.Do($"[{{ tap: {prop} }}]");
        Assert.True(play.Holds($"={words}"));
    }

    /// <summary>
    /// The tops of note and view must meet within one unit. Opening the note saves nothing; the
    /// flag comes once the drag reaches its end.
    /// </summary>
    [Fact]
    public void TheComputersNoteOpensAtItsFirstLineAndIsReadOnceScrolledToTheEnd()
    {
        using var play = SildrunPlay.GoneTo(Lounge).Do("[{ arrive: G2_Mission4 }, { tap: computer }]");
        var (view, note) = (NodePath.Find("M4Computer/view").Single(), NodePath.Find("M4Computer/view/note").Single());
        Assert.Equal(view.WorldBounds.Max.Y, note.WorldBounds.Max.Y, 1f);
        Assert.False(play.Holds("saved PCM4LookComputers"));

        play.Do("[{ drag: M4Computer/view, by: [0, -700] }]");
        Assert.True(play.Holds("saved PCM4LookComputers"));
    }
}
