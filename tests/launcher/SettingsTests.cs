/*
 * Tests how DataManager writes its settings, survives a damaged "Setting" file and renews the
 * day's draws. DataManager is used statically, so every test case opens its own TestWorld first
 * and then calls Init to start from that world.
 */
using Game;

namespace Velmora.Tests.Launcher;

public sealed class SettingsTests : IDisposable
{
    private readonly TestWorld _test = new();

    public SettingsTests() => DataManager.Init();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void EveryChangeIsWrittenInPlaceAndRefreshesTheGoldDisplays()
    {
        var refreshes = 0;
        NotificationCenter.Instance.addObserver(_ => refreshes++, this, NotificationName.RefreshGlod);

        DataManager.Gold = 3;
        DataManager.IsOpenSound = false;
        DataManager.IsAppraise = true;
        DataManager.Gold = 25;

        // Gold stays first when 25 replaces 3, since a repeated key overwrites its value instead
        // of adding a pair.
        Assert.Equal("""{"keys":["Gold","OpenSound","Appraise"],"values":["25","","True"]}""", FileManager.ReadFile("Setting"));
        Assert.Equal(4, refreshes);
        Assert.False(DataManager.GetSetttingData("OpenSound", true));
        Assert.True(DataManager.GetSetttingData("Absent", true));
        Assert.False(DataManager.GetQuidData("Appraise"));
    }

    [Theory]
    [InlineData("""{"keys":["Gold"],"val""")]
    [InlineData("""{"keys":["Gold","Gold"],"values":["1","2"]}""")]
    public void ADamagedFileIsKeptAside(string damaged)
    {
        FileManager.WriteFile("Setting", damaged);

        DataManager.Init();
        DataManager.Gold++;

        Assert.StartsWith("设置存档损坏！", Assert.Single(_test.TakeErrors()));
        // Gold++ went from 0 to 1, so neither the 1 nor the 2 of the doubled key was taken over.
        Assert.Equal(1, DataManager.Gold);
        Assert.Contains(damaged, Directory.GetFiles(_test.Folder).Select(File.ReadAllText));
    }

    /// <summary>
    /// Today is 2026#1#5 here. Fields are compared one by one, so 2026#2#3 is renewed because day 3
    /// is below 5, though its month is later; a missing, extra or non-numeric field also renews.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("2026#1#5", false)]
    [InlineData("2026#1#6", false)]
    [InlineData("2026#1#4", true)]
    [InlineData("2026#2#3", true)]
    [InlineData("2026#1", true)]
    [InlineData("2026#x#5", true)]
    [InlineData("2026#1#5#0", true)]
    public void TheDrawsAreRenewedUnlessEveryFieldOfTheStoredDayHasReachedToday(string stored, bool renewed)
    {
        DataManager.ServerTime = Time.UtcNow.ToUnixTimeSeconds();
        DataManager.SaveSetting("DayTime", stored);
        DataManager.LuckyCount = 2;

        DataManager.Update();

        Assert.Equal(renewed ? 5 : 2, DataManager.LuckyCount);
        Assert.Equal(renewed ? "2026#1#5" : stored, DataManager.GetSetttingData("DayTime", ""));
    }

    /// <summary>The day is asked for every second of play, and a step in which nothing changes allocates nothing.</summary>
    [Fact]
    public void ADayThatHasNotEndedIsReadWithoutAllocating()
    {
        DataManager.ServerTime = Time.UtcNow.ToUnixTimeSeconds();
        // These calls get one-time work out of the way, so that only a settled step is measured.
        DataManager.FunUpdate();
        DataManager.FunUpdate();

        var before = GC.GetAllocatedBytesForCurrentThread();
        DataManager.FunUpdate();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
