/*
 * Damages one save file at a time after the road has been played, starts the game again and checks
 * what the player is told and what survives. The settings file is tested in detail here, form by
 * form. The progress, bag, level and hint files go through DamagedForms, which tries its own forms
 * on each. The last test covers contents that are not damage and must pass unnoticed.
 */
using System.Text;
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>Damaged saves at the village gate, after the road: what the player is told, and what the game takes back.</summary>
public sealed class DamagedSaveTests
{
    private const string Notice = "设置存档损坏！\nYour saved settings were damaged and have been set aside.";
    private const int Gate = 1;

    /// <summary>
    /// These files must come through a damaged settings file unchanged.
    /// </summary>
    private static readonly string[] OtherFiles = [GameDataManager.ProgressFileName, GameDataManager.BagFileName, "Setting"];

    /// <summary>
    /// A null array means that the file is deleted, and an empty one that it exists with no bytes.
    /// Neither counts as damage to tell the player about; the other forms do.
    /// </summary>
    public static TheoryData<string, byte[]?> Damage => new()
    {
        { "missing", null },
        { "empty", [] },
        { "null", Encoding.UTF8.GetBytes("null") },
        { "cut", Encoding.UTF8.GetBytes("""{"keys":["FirstGame","AddGold"],"val""") },
        { "random bytes", [0x01, 0x9c, 0x3e, 0x00, 0x7f] },
        { "invalid UTF-8", [0xff, 0xfe, .. Encoding.UTF8.GetBytes("""{"keys":["FirstGame"],"values":["1"]}""")] },
        { "an array", Encoding.UTF8.GetBytes("[1,2]") },
        { "an object of no field of its", Encoding.UTF8.GetBytes("""{"name":"Brackwen"}""") },
    };

    [Theory]
    [InlineData(GameDataManager.ProgressFileName, "关卡存档损坏！\nYour saved progress was damaged and has been set aside.")]
    [InlineData(GameDataManager.BagFileName, "道具存档信息损坏！\nYour saved bag was damaged and has been set aside.")]
    [InlineData(nameof(MissionName.Mission3), "关卡存档损坏！\nYour saved progress was damaged and has been set aside.")]
    public void ThePlayerCanReadThatASaveWasDamagedInEveryForm(string file, string message)
    {
        using var play = new TestPlay("brackwen").Start().Play("path-down");
        DamagedForms.InEach(play, file, message, () => play.Start().Do("[{ wait: 2 }]"));
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void TheGameResumesAtTheGateWithoutASecondGiftAndSaysSo(string form, byte[]? contents)
    {
        using var play = new TestPlay("brackwen").Start().Play("path-down");
        // The amount after the road is kept for comparison: with the settings lost, the game must
        // not hand out its opening gold again.
        var gold = GameDataManager.Gold;
        var path = Path.Combine(play.Folder, GameDataManager.SettingFileName);
        var others = Array.ConvertAll(OtherFiles, other => Path.Combine(play.Folder, other));
        string[] before = [];
        play.Restart(() =>
        {
            // Read during the restart, before the game starts on the damaged file, so a later
            // difference can only come from that start.
            before = Array.ConvertAll(others, File.ReadAllText);
            File.Delete(path);
            if (contents != null)
            {
                File.WriteAllBytes(path, contents);
            }
        });
        // Errors reported while the damaged file is read must not fail the play, since the checks
        // below decide the result.
        play.Sitting.FailsOnErrors = false;
        var seen = OnScreen.ReadsWhile(play, Notice, () => play.Start().Do("[{ wait: 2 }]"));

        Assert.Equal(gold, GameDataManager.Gold);
        Assert.Equal(Gate, GameDataManager.LastMission);
        // The default is false, so true means that the finished first level was recovered although
        // the settings were lost.
        Assert.True(GameDataManager.GetSetttingData("Mission1Finish", false), form);
        Assert.Equal("Mission2", Hosted<MissionManager>.Existing?.m_MissionNow?.GetType().Name);
        // The notice is expected only when there were bytes to read, so the missing and empty
        // forms must start silently.
        Assert.Equal(contents is { Length: > 0 }, seen);
        Assert.Equal(before, Array.ConvertAll(others, File.ReadAllText));
    }

    // The hint file is seeded again from the table, as a missing one is: the hints bought are lost, and only they.
    [Fact]
    public void ADamagedHintFileCostsOnlyTheHintsBought()
    {
        using var play = new TestPlay("brackwen").Start().Play("path-down");
        var bought = GameDataManager.tipData!.TipConsume[0];
        // Unlocking and saving one hint gives the damage something to lose; finding it locked
        // afterwards shows that the table was used again.
        bought.unlock = true;
        GameDataManager.SaveTipData(GameDataManager.tipData);

        DamagedForms.SilentlyInEach(play, GameDataManager.TipFileName, () => play.Start().Do("[{ wait: 2 }]"),
            () => GameDataManager.tipData?.GetTipInfoByID(bought.ID) is { unlock: false });
    }

    /// <summary>
    /// The flag tells the helper that the bag is stored as a list, unlike the other two.
    /// </summary>
    [Theory]
    [InlineData(GameDataManager.SettingFileName, false)]
    [InlineData(GameDataManager.ProgressFileName, false)]
    [InlineData(GameDataManager.BagFileName, true)]
    public void AFileThatIsNoDamageIsNeitherToldNorKeptAside(string file, bool isList)
    {
        using var play = new TestPlay("brackwen").Start().Play("path-down");
        DamagedForms.HarmlessInEach(play, file, isList, () => play.Start().Do("[{ wait: 2 }]"));
    }
}
