namespace Velmora.Tests.SildrunGame;

/// <summary>The staff lounge, played by pointer.</summary>
public sealed class SildrunLoungeTests
{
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
}
