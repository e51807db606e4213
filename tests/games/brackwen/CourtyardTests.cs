namespace Velmora.Tests.BrackwenGame;

public sealed class CourtyardTests
{
    [Fact]
    public void TheOpenedHallGatesCloseUpGivesWayToTheCourtyardWhileTheLinesPlay()
    {
        using var play = new TestPlay("brackwen").Start().Play("tower").PlayPartOf("courtyard", "gate", leaving: 1);

        play.Do("[{ wait: 1.5 }]");

        Assert.True(play.Holds("Window_Chat/advance"));
        Assert.False(play.Holds("hall-gate"));
        Assert.True(play.Holds("courtyard-gate-open"));
    }
}
