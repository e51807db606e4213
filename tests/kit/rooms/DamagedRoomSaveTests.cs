/*
 * Damages the save files of two room games between two runs and checks what the player is told,
 * what is lost and what stays as it was. A first run makes the saves, a damaged form is written
 * during a restart, and the game is started again. Where the game's other files must survive,
 * OwnFiles takes a snapshot before that start and another after it, and the two must be equal.
 */
namespace Velmora.Tests.Kit.Rooms;

/// <summary>The room games' own files damaged: the player reads it on the screen, and no other file of the game changes.</summary>
public sealed class DamagedRoomSaveTests
{
    private const string Settings = "设置存档损坏！\nYour saved settings were damaged and have been set aside.";
    private const string Progress = "关卡存档损坏！\nYour saved progress was damaged and has been set aside.";

    /// <summary>
    /// Crosses both games with their settings and progress files and every damaged form, so a name
    /// added to DamagedForms.Names is tried on all four files.
    /// </summary>
    public static TheoryData<string, string, string> Damage
    {
        get
        {
            var data = new TheoryData<string, string, string>();
            foreach (var (game, prefix) in new[] { ("tossim", "TS"), ("rwpn", "RWPN") })
            {
                foreach (var file in new[] { $"{prefix}_Setting", $"{prefix}_Mission" })
                {
                    foreach (var form in DamagedForms.Names)
                    {
                        data.Add(game, file, form);
                    }
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedSaveIsToldOnTheScreenAndCostsOnlyItself(string game, string file, string form)
    {
        using var play = new TestPlay(game).Start().Do("[talk]");
        var prefix = file[..file.IndexOf('_')];
        play.Restart(() => DamagedForms.Write(play.Folder, file, form));
        // Taken after the damage but before the next start, so that a change made by the start
        // itself shows up. The damaged file is left out because it is expected to change.
        var others = OwnFiles(play.Folder, prefix, except: file);
        // This start is meant to run into damage, so errors must not fail the sitting by
        // themselves.
        play.Sitting.FailsOnErrors = false;

        var told = file.EndsWith("_Setting", StringComparison.Ordinal) ? Settings : Progress;
        Assert.True(OnScreen.ReadsWhile(play, told, () => play.Start().Do("[{ wait: 3 }]")));
        Assert.Equal(others, OwnFiles(play.Folder, prefix, except: file));
        // What is set aside must be the damaged file byte for byte, not a repaired or rewritten
        // one.
        Assert.Equal(DamagedForms.Bytes(form), File.ReadAllBytes(Path.Combine(play.Folder, file + ".damaged")));
    }

    [Theory]
    [InlineData("tossim", "TS_Setting")]
    [InlineData("tossim", "TS_Mission")]
    [InlineData("rwpn", "RWPN_Setting")]
    [InlineData("rwpn", "RWPN_Mission")]
    public void AFileThatIsNoDamageIsNeitherToldNorKeptAside(string game, string file)
    {
        using var play = new TestPlay(game).Start().Do("[talk]");
        DamagedForms.HarmlessInEach(play, file, isList: false, () => play.Start().Do("[{ wait: 3 }]"));
    }

    /// <summary>
    /// Adds an empty file to the damaged forms: it must lead to the same room, but without a
    /// message on the screen.
    /// </summary>
    public static TheoryData<string, string> BoxFileDamage => new(
        from game in new[] { "tossim", "rwpn" }
        from form in DamagedForms.Names.Append("empty")
        select (game, form));

    // The room under way lives only in the box's file: its loss begins again the room that the game's own settings name.
    [Theory]
    [MemberData(nameof(BoxFileDamage))]
    public void ADamagedBoxFileCostsTheRoomUnderWayAndNothingOfTheGamesOwn(string game, string form)
    {
        using var play = game == "tossim" ? Tossim.TossimPlay.InRoom(3) : Rwpn.RwpnPlay.InRoom(3);
        var prefix = game == "tossim" ? "TS" : "RWPN";
        // Names found here begin with the game's prefix, so the dash leaves none out. The box's
        // file is plain Setting and is not among them.
        var own = OwnFiles(play.Folder, prefix, except: "-");

        play.Restart(() => DamagedForms.Write(play.Folder, "Setting", form));
        play.Sitting.FailsOnErrors = false;
        var told = OnScreen.ReadsWhile(play, "设置存档损坏！\nThe box's saved settings were damaged", () => play.Start().Do("[{ wait: 3 }]"));

        Assert.Equal(3, Velmora.Kit.Rooms.RoomGame.Current.Room?.Number);
        Assert.Equal(own, OwnFiles(play.Folder, prefix, except: "-"));
        Assert.Equal(form != "empty", told);
    }

    // Bought hints stay bought for good, but for a damaged list: that alone is lost, as the game only logs it.
    [Theory]
    [InlineData("tossim", "TS")]
    [InlineData("rwpn", "RWPN")]
    public void ADamagedHintListCostsOnlyTheHintsBought(string game, string prefix)
    {
        const string hint = "1_1";
        using var play = new TestPlay(game).Start().Do("[talk]");
        Velmora.Kit.Rooms.TipManager.AddUnLockTip(hint);

        // The last argument checks the loss: the hint added above must no longer count as
        // unlocked.
        DamagedForms.SilentlyInEach(play, $"{prefix}_GameTips", () => play.Start().Do("[{ wait: 3 }]"),
            () => !Velmora.Kit.Rooms.TipManager.Instance.IsUnLock(hint));
    }

    /// <summary>
    /// Maps file names to their text, so a file added, removed or changed makes two snapshots
    /// differ. Names are left out by how they start: TS_Setting also drops TS_Setting.damaged,
    /// which would otherwise look like a new file.
    /// </summary>
    private static Dictionary<string, string> OwnFiles(string folder, string prefix, string except) =>
        Directory.GetFiles(folder, prefix + "_*")
            .Where(path => !Path.GetFileName(path).StartsWith(except, StringComparison.Ordinal))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
}
