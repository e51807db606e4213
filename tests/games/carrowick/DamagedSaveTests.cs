/*
 * Damages one save file at a time across a restart, then checks what the player is told, what is
 * set aside and what survives. The tests follow one order: enter with known progress, note the
 * other files, write the damage through Restart, allow logged errors, and resume. Told links a
 * file to its message and also serves as the list of files that must stay unchanged. DamagedForms
 * supplies the kinds of damage and of harmless content.
 */
namespace Velmora.Tests.CarrowickGame;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Keys are file names in the save folder; values are the exact two-line messages looked for on
    /// screen.
    /// </summary>
    private static readonly Dictionary<string, string> Told = new()
    {
        ["NX_Setting"] = "设置存档损坏！\nYour saved settings were damaged and have been set aside.",
        ["MissionInlet"] = "关卡存档损坏！\nYour saved progress was damaged and has been set aside.",
        ["MissionInletBag"] = "道具存档信息损坏！\nYour saved bag was damaged and has been set aside.",
    };

    public static TheoryData<string, string> Damage => DamagedForms.Of([.. Told.Keys]);

    public static TheoryData<string, string> Harmless => DamagedForms.HarmlessOf(["NX_Setting", "MissionInlet"], ["MissionInletBag"]);

    [Theory]
    [MemberData(nameof(Damage))]
    public void ThePlayerCanReadThatASaveWasDamagedAndNoOtherFileChanges(string file, string form)
    {
        using var play = Prison.Enter(done: "CwInletGetTowel", holding: "Inlet_Towel");
        // ToDictionary reads the files now, before the damage; a lazy query would compare the
        // later contents with themselves.
        var others = Told.Keys.Where(other => other != file).ToDictionary(other => other, other => Read(play, other));
        play.Restart(() => DamagedForms.Write(play.Folder, file, form));
        // Damage is logged as an error, which would otherwise fail the sitting. This has to be set
        // before Resume reads the files.
        play.Sitting.FailsOnErrors = false;

        // Resuming happens inside the callback, so the message is looked for while it may be on
        // screen and not after it has gone.
        Assert.True(OnScreen.ReadsWhile(play, Told[file], () => play.Resume().Do("[{ wait: 1 }]")));
        Assert.Equal(others, Told.Keys.Where(other => other != file).ToDictionary(other => other, other => Read(play, other)));
        // The set-aside copy must match the damaged bytes exactly, under the old name plus
        // ".damaged".
        Assert.Equal(DamagedForms.Bytes(form), File.ReadAllBytes(Path.Combine(play.Folder, file + ".damaged")));
    }

    [Theory]
    [MemberData(nameof(Harmless))]
    public void AFileThatIsNoDamageIsNeitherToldNorKeptAside(string file, string form)
    {
        using var play = Prison.Enter(done: "CwInletGetTowel", holding: "Inlet_Towel");
        play.Restart(() => DamagedForms.Write(play.Folder, file, form));

        // An item that the game does not know is logged as an error, and costs only itself.
        play.Sitting.FailsOnErrors = false;
        // The English lines in Told share this opening, so one search covers them all.
        Assert.False(OnScreen.ReadsWhile(play, "Your saved", () => play.Resume().Do("[{ wait: 1 }]")));
        Assert.False(File.Exists(Path.Combine(play.Folder, file + ".damaged")));
    }

    [Fact]
    public void DamagedSettingsNeitherRestartTheStoryNorEmptyTheBag()
    {
        using var play = Prison.Enter(done: "CwInletGetTowel", holding: "Inlet_Towel");
        // "null" is valid JSON that holds no object, so parsing succeeds and yet gives no
        // settings.
        play.Restart(() => File.WriteAllText(Path.Combine(play.Folder, Carrowick.GameDataManager.settingStr), "null"));
        play.Sitting.FailsOnErrors = false;
        play.Resume();

        Assert.Equal(1, Prison.Count("Inlet_Towel"));
        Assert.True(Carrowick.GameDataManager.GetOpreationData("CwInletGetTowel"));
    }

    // The room to resume in lives in the box's file alone: without it play goes on in the hall, and nothing else is lost.
    [Theory]
    [MemberData(nameof(BoxFileForms))]
    public void ADamagedBoxFileCostsOnlyTheRoomToResumeIn(string form)
    {
        // Play starts outside the hall, so a LastMission of MissionInlet later shows that the room
        // was really lost.
        using var play = Prison.Enter(Carrowick.MissionName.MissionRoom, done: Prison.Unlocked, holding: "Prisonroom_paper");
        var own = Told.Keys.ToDictionary(file => file, file => Read(play, file));
        play.Restart(() => DamagedForms.Write(play.Folder, "Setting", form));
        play.Sitting.FailsOnErrors = false;
        var told = OnScreen.ReadsWhile(play, "设置存档损坏！\nThe box's saved settings were damaged", () => play.Resume().Do("[{ wait: 1 }]"));

        // The "empty" form costs the room as well, but without a message.
        Assert.Equal(form != "empty", told);
        Assert.Equal((int)Carrowick.MissionName.MissionInlet, Carrowick.GameDataManager.LastMission);
        Assert.Equal(1, Prison.Count("Prisonroom_paper"));
        Assert.Equal(own, Told.Keys.ToDictionary(file => file, file => Read(play, file)));
    }

    /// <summary>
    /// Adds "empty" to the shared forms, because for this file it has an outcome of its own.
    /// </summary>
    public static TheoryData<string> BoxFileForms => [.. DamagedForms.Names, "empty"];

    private static string Read(TestPlay play, string file) => File.ReadAllText(Path.Combine(play.Folder, file));

    // The hint file is seeded again from the table, as a missing one is: the hints bought are lost, and only they.
    [Fact]
    public void ADamagedHintFileCostsOnlyTheHintsBought()
    {
        using var play = Prison.Enter(done: "CwInletGetTowel", holding: "Inlet_Towel");
        var bought = Carrowick.GameDataManager.tipData.tipConsume[0];
        bought.unlock = true;
        Carrowick.GameDataManager.SaveTipData(Carrowick.GameDataManager.tipData);

        DamagedForms.SilentlyInEach(play, Carrowick.GameDataManager.strTipName, () => play.Resume().Do("[{ wait: 1 }]"),
            () => Carrowick.GameDataManager.tipData.GetTipInfoByID(bought.ID) is { unlock: false });
    }
}
