namespace Velmora.Tests;

/// <summary>The box's own file damaged: whichever game is started, the player reads that it was set aside.</summary>
public sealed class BoxFileDamageTests
{
    private const string Told = "设置存档损坏！\nThe box's saved settings were damaged and have been set aside.";

    public static TheoryData<string> Games => [.. Layers.Games];

    [Theory]
    [MemberData(nameof(Games))]
    public void EveryGamesPlayerReadsThatTheBoxsSettingsWereSetAside(string game)
    {
        using var play = new TestPlay(game).Start();
        play.Restart(() => DamagedForms.Write(play.Folder, "Setting", "cut"));
        play.Sitting.FailsOnErrors = false;

        Assert.True(OnScreen.ReadsWhile(play, Told, () => play.Start().Do("[{ wait: 3 }]")));
        Assert.Equal(DamagedForms.Bytes("cut"), File.ReadAllBytes(Path.Combine(play.Folder, "Setting.damaged")));
    }
}
