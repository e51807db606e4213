namespace Velmora.Tests.CarrowickGame;

public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData("NX_Setting", "设置存档损坏！\nYour saved settings were damaged and have been set aside.")]
    [InlineData("MissionInlet", "关卡存档损坏！\nYour saved progress was damaged and has been set aside.")]
    [InlineData("MissionInletBag", "道具存档信息损坏！\nYour saved bag was damaged and has been set aside.")]
    public void ThePlayerCanReadThatASaveWasDamaged(string file, string message)
    {
        using var play = Prison.Enter(done: "CwInletGetTowel", holding: "Inlet_Towel");
        play.Restart(() => File.WriteAllText(Path.Combine(play.Folder, file), "null"));
        play.Sitting.FailsOnErrors = false;

        Assert.True(OnScreen.ReadsWhile(play, message, () => play.Resume().Do("[{ wait: 1 }]")));
    }

    [Fact]
    public void DamagedSettingsNeitherRestartTheStoryNorEmptyTheBag()
    {
        using var play = Prison.Enter(done: "CwInletGetTowel", holding: "Inlet_Towel");
        play.Restart(() => File.WriteAllText(Path.Combine(play.Folder, Carrowick.GameDataManager.settingStr), "null"));
        play.Sitting.FailsOnErrors = false;
        play.Resume();

        Assert.Equal(1, Prison.Count("Inlet_Towel"));
        Assert.True(Carrowick.GameDataManager.GetOpreationData("CwInletGetTowel"));
    }
}
