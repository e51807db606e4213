/*
 * Puts a chosen number into a save file, resumes the game on it, and checks both the value then in
 * use and whether a warning names the number. Each test enters the game, passes the edit to
 * Restart and then resumes, because the save has to be read anew for the edit to count.
 */
using Carrowick;
using Velmora.Kit;

namespace Velmora.Tests.CarrowickGame;

/// <summary>Numbers that the saves hold out of their range are read as a valid one, and logged.</summary>
public sealed class SavedRangeTests
{
    [Theory]
    [InlineData("99", MissionName.MissionInlet, true)]
    [InlineData("-7", MissionName.MissionInlet, true)]
    [InlineData("2", MissionName.MissionDiningRoom, false)]
    public void ARoomThePrisonDoesNotHaveResumesInTheHall(string saved, MissionName resumed, bool logged)
    {
        // The dining room is not the fallback, so a bad number that was simply ignored would show.
        using var play = Prison.Enter(MissionName.MissionDiningRoom);
        play.Restart(() => BoxFile.Set(play.Folder, "NXNowMission", saved));
        play.Resume();

        Assert.Equal(resumed, MissionManager.Instance.m_MissionNow!.m_MissionName);
        Assert.Equal(logged, play.Sitting.Warnings.Any(warning => warning.Contains($"saved room {saved} ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("99", Languages.Korean, true)]
    [InlineData("-7", Languages.English, true)]
    [InlineData("2", 2, false)]
    public void ALanguageBeyondTheSevenIsReadAsTheNearestAndLogged(string saved, int read, bool logged)
    {
        using var play = Prison.Enter();
        play.Restart(() => BoxFile.Set(play.Folder, "Language", saved, GameDataManager.settingStr));
        play.Resume();

        Assert.Equal(read, GameDataManager.Language);
        Assert.Equal(logged, play.Sitting.Warnings.Any(warning => warning.Contains($"= {saved} is outside", StringComparison.Ordinal)));
    }
}
