/*
 * Damages the washroom's save files one at a time and checks what the next start makes of them.
 * DamagedForms writes the bad contents and makes the comparison, while each test supplies the
 * file, the action that starts the game again and what to expect: a message, a silent loss or no
 * reaction.
 */
using Game02;

namespace Velmora.Tests.SildrunGame;

/// <summary>A damaged save in the washroom, as the player sees it at the next start.</summary>
public sealed class DamagedSaveTests
{
    private const int Washroom = 1;

    public static TheoryData<string, string> Files => new()
    {
        { GameDataManager.SettingFileName, "设置存档损坏！\nYour saved settings were damaged and have been set aside." },
        { GameDataManager.FlagFileName(Washroom), "关卡存档损坏！\nYour saved progress was damaged and has been set aside." },
        { GameDataManager.BagFileNameOf(Washroom), "道具存档信息损坏！\nYour saved bag was damaged and has been set aside." },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void ThePlayerCanReadThatASaveWasDamagedInEveryForm(string file, string message)
    {
        using var play = SildrunPlay.InWashroom();
        // The three seconds after the start give the message time to appear.
        DamagedForms.InEach(play, file, message, () => play.Start().Do("[{ wait: 3 }]"));
    }

    // The hint file is seeded again from the table, as a missing one is: the hints bought are lost, and only they.
    [Fact]
    public void ADamagedHintFileCostsOnlyTheHintsBought()
    {
        using var play = SildrunPlay.InWashroom();
        var bought = GameDataManager.tipData.tipConsume[0];
        // The hint is unlocked and saved first, so that there is a purchase to lose. Afterwards
        // the same ID must still be found, but locked.
        bought.unlock = true;
        GameDataManager.SaveTipData(GameDataManager.tipData);

        DamagedForms.SilentlyInEach(play, GameDataManager.TipFileName, () => play.Start().Do("[{ wait: 3 }]"),
            () => GameDataManager.tipData.GetTipInfoByID(bought.ID) is { unlock: false });
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AFileThatIsNoDamageIsNeitherToldNorKeptAside(bool ofTheRoom, bool isList)
    {
        using var play = SildrunPlay.InWashroom();
        // Without ofTheRoom the settings are used whatever isList says. Within the room, isList
        // picks the bag, and otherwise the flags are taken.
        var file = !ofTheRoom ? GameDataManager.SettingFileName
            : isList ? GameDataManager.BagFileNameOf(Washroom) : GameDataManager.FlagFileName(Washroom);
        DamagedForms.HarmlessInEach(play, file, isList, () => play.Start().Do("[{ wait: 3 }]"));
    }
}
