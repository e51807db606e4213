namespace Velmora.Tests.Kit.Rooms;

/// <summary>The room games' own files damaged: the player reads it on the screen, and no other file of the game changes.</summary>
public sealed class DamagedRoomSaveTests
{
    private const string Settings = "设置存档损坏！\nYour saved settings were damaged and have been set aside.";
    private const string Progress = "关卡存档损坏！\nYour saved progress was damaged and has been set aside.";

    [Theory]
    [InlineData("tossim", "TS_Setting", "null", Settings)]
    [InlineData("tossim", "TS_Setting", "{\"keys\":[\"RoomUnderWay\"],\"val", Settings)]
    [InlineData("tossim", "TS_Setting", "\u0001\u00ffgarbage", Settings)]
    [InlineData("tossim", "TS_Setting", "[\"RoomUnderWay\",3]", Settings)]
    [InlineData("tossim", "TS_Mission", "{\"keys\":[\"a\",\"a\"],\"values\":[\"1\",\"1\"]}", Progress)]
    [InlineData("rwpn", "RWPN_Setting", "null", Settings)]
    [InlineData("rwpn", "RWPN_Setting", "\uFEFF{\"keys\":5}", Settings)]
    [InlineData("rwpn", "RWPN_Mission", "7", Progress)]
    public void ADamagedSaveIsToldOnTheScreenAndCostsOnlyItself(string game, string file, string damage, string told)
    {
        using var play = new TestPlay(game).Start().Do("[talk]");
        var prefix = file[..file.IndexOf('_')];
        play.Restart(() => File.WriteAllText(Path.Combine(play.Folder, file), damage));
        var others = OwnFiles(play.Folder, prefix, except: file);
        play.Sitting.FailsOnErrors = false;

        Assert.True(OnScreen.ReadsWhile(play, told, () => play.Start().Do("[{ wait: 3 }]")));
        Assert.Equal(others, OwnFiles(play.Folder, prefix, except: file));
        Assert.Equal(damage.TrimStart('\uFEFF'), File.ReadAllText(Path.Combine(play.Folder, file + ".damaged")));
    }

    private static Dictionary<string, string> OwnFiles(string folder, string prefix, string except) =>
        Directory.GetFiles(folder, prefix + "_*")
            .Where(path => !Path.GetFileName(path).StartsWith(except, StringComparison.Ordinal))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
}
