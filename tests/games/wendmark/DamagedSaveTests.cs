/*
 * Each test plays the arrival, changes or damages something stored, then starts the game again and
 * checks what comes of it. The file tests hand DamagedForms the file's name and the new start as a
 * callback, so the helper can run that start for the forms it tries. The last test needs no
 * helper: it writes scene numbers straight into GameDataManager and reads back the number the
 * start settled on.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>A damaged save in the police office, as the player sees it at the next start.</summary>
public sealed class DamagedSaveTests
{
    // The checkpoint's bag is read only as the side-scroller goes back to its checkpoint: SaveStoreTests.
    [Theory]
    [InlineData(GameDataManager.settingStr, "设置存档损坏！\nYour saved settings were damaged and have been set aside.")]
    [InlineData("MissionPolice", "关卡存档损坏！\nYour saved progress was damaged and has been set aside.")]
    [InlineData("MissionPoliceBag", "道具存档信息损坏！\nYour saved bag was damaged and has been set aside.")]
    [InlineData(GameDataManager.reviewSettingStr, "设置存档损坏！\nYour saved settings were damaged and have been set aside.")]
    [InlineData(GameDataManager.showAdSettingStr, "广告显示设置存档损坏！\nYour saved settings were damaged and have been set aside.")]
    [InlineData(GameDataManager.reviewShowAdSettingStr, "回顾广告显示设置存档损坏！\nYour saved settings were damaged and have been set aside.")]
    [InlineData("SaveWMScene1", "4P2关卡存档损坏！\nA saved checkpoint was damaged and has been set aside.")]
    [InlineData("DeleteWMScene1", "4P2删除关卡存档损坏！\nA saved checkpoint was damaged and has been set aside.")]
    [InlineData("SaveWM10P1", "10P1关卡存档损坏！\nA saved checkpoint was damaged and has been set aside.")]
    public void ThePlayerCanReadThatASaveWasDamagedInEveryForm(string file, string message)
    {
        // The arrival is played before the callback is handed over, so the damage meets a game
        // that has already run. The three seconds in the callback give the new start time to show
        // its message.
        using var play = new TestPlay("wendmark").Start().Play("arrival");
        DamagedForms.InEach(play, file, message, () => play.Start().Do("[{ wait: 3 }]"));
    }

    // The hint file is seeded again from the table, as a missing one is: the hints bought are lost, and only they.
    [Fact]
    public void ADamagedHintFileCostsOnlyTheHintsBought()
    {
        using var play = new TestPlay("wendmark").Start().Play("arrival");
        // The hint must still be locked, or setting it to bought would change nothing and the test
        // would prove nothing. First throws if the table has no such hint.
        var bought = GameDataManager.tipData!.tipConsume.First(hint => hint.ID > 0 && !hint.unlock);
        bought.unlock = true;
        GameDataManager.SaveTipData(GameDataManager.tipData);

        // The last argument is the check after a start: the same hint must be there and locked
        // again. A null table or a missing hint fails the pattern instead of throwing.
        DamagedForms.SilentlyInEach(play, GameDataManager.strTipName, () => play.Start().Do("[{ wait: 3 }]"),
            () => GameDataManager.tipData?.GetTipInfoByID(bought.ID) is { unlock: false });
    }

    [Theory]
    [InlineData(GameDataManager.settingStr, false)]
    [InlineData("MissionPolice", false)]
    [InlineData("MissionPoliceBag", true)]
    public void AFileThatIsNoDamageIsNeitherToldNorKeptAside(string file, bool isList)
    {
        using var play = new TestPlay("wendmark").Start().Play("arrival");
        DamagedForms.HarmlessInEach(play, file, isList, () => play.Start().Do("[{ wait: 3 }]"));
    }

    // Hero 1 is the second; any other number the first.
    [Theory]
    [InlineData(0, 999, MissionName.WMPHostessRoom3)]
    [InlineData(1, 999, MissionName.WMPHostessRoom3)]
    [InlineData(0, (int)MissionName.WMInlet, MissionName.WMInlet)]
    [InlineData(7, (int)MissionName.WMInlet, MissionName.WMInlet)]
    public void ASceneOutOfRangeOpensTheNearestAndIsLogged(int hero, int saved, MissionName opened)
    {
        using var play = new TestPlay("wendmark").Start().Play("arrival");
        // The hero decides which of the two saved scenes counts, so both get the same number and
        // only the hero differs between the rows.
        GameDataManager.RoleSwitching = hero;
        (GameDataManager.LastMission, GameDataManager.LastHQYMission) = (saved, saved);
        play.Restart().Start().Do("[{ wait: 3 }]");

        Assert.Equal((int)opened, hero == 1 ? GameDataManager.LastHQYMission : GameDataManager.LastMission);
        // A warning is due only when the number had to change: 999 opens WMPHostessRoom3 and is
        // logged as "= 999 is outside", while WMInlet opens as saved and logs no such line.
        Assert.Equal(saved != (int)opened, play.Sitting.Warnings.Any(warning => warning.Contains($"= {saved} is outside")));
    }
}
