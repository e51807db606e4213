using Game02;

namespace Velmora.Tests.SildrunGame;

public sealed class SildrunStartTests
{
    [Fact]
    public void TheCardOpensTheTitleWhoseBackButtonReturnsToTheLauncher()
    {
        using var play = new TestPlay("sildrun");
        play.Do("[{ open-game: SR_Game }]");
        Assert.True(play.Holds("reach Window_Start/play"));

        play.Do("[{ tap: Window_Start/back }, back-at-title]");

        Assert.False(play.Holds("SR_GameManager"));
    }

    [Fact]
    public void DeletingARoomsSaveStartsItFromNothingWithTheGiftKeptAndTheRoomStillOpen()
    {
        using var play = new TestPlay("sildrun").Start().Play(until: "washroom");
        var gold = GameDataManager.Gold;

        play.Do("""
            [{ tap: [Window_Common/drawer/settings, Window_Common/drawer/go-home] },
             { if: reach Window_Start/play, do: [{ tap: Window_Start/play }] },
             { tap: [Window_Start/picker/previous, Window_Start/picker/delete, Window_CW/yes, Window_Start/picker/enter] }]
            """);

        Assert.True(play.Holds("reach M1Opening/next"));
        Assert.Equal((gold, true), (GameDataManager.Gold, GameDataManager.GetSetttingData("Mission1", false)));
        Assert.Empty(GameDataManager.m_BagData);
    }
}
