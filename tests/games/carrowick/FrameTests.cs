/*
 * Covers what surrounds the puzzles: save files, first start, bundles, skips, leaving and
 * re-entering, the bag window and going back a step. Tests enter a session, act through scripts or
 * directly on the managers, then compare saved data, files or what is on screen. Those about
 * persistence restart in between, and what they check afterwards has passed through the save
 * folder. File changes are handed to Restart, so that the next start is the one that meets them.
 */
using System.Globalization;
using Carrowick;
using Velmora.Kit;

namespace Velmora.Tests.CarrowickGame;

public class FrameTests
{
    private static readonly string[] SaveFiles =
        ["NX_Setting", "MissionInlet", "MissionInletBag", "NX_TipConsume"];

    /// <summary>
    /// Pairs every file with every content, 4 by 4 for 16 cases. Null stands for a file that is
    /// missing; the third form is JSON cut off in the middle of a key.
    /// </summary>
    public static MatrixTheoryData<string, string?> Damage =>
        new(SaveFiles, [null, "", "{\"keys\":[\"a\"],\"val", "\u0001garbage"]);

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedSaveIsKeptAsideAndHarmsNoOther(string file, string? contents)
    {
        using var play = Prison.Enter(done: "CwInletGetTowel", holding: "Inlet_Towel");
        var path = Path.Combine(play.Folder, file);
        var others = SaveFiles.Where(other => other != file).Select(other => Path.Combine(play.Folder, other)).ToList();
        // ConvertAll reads the files at once, so this holds their contents from before the damage.
        var before = others.ConvertAll(File.ReadAllText);

        play.Restart(() =>
        {
            File.Delete(path);
            // With null the file stays deleted.
            if (contents != null)
            {
                File.WriteAllText(path, contents);
            }
        });
        play.Sitting.FailsOnErrors = false;
        play.Start().Do("[{ wait: 8 }]");

        Assert.True(GameManager.IsRunning);
        // Errors are allowed if they speak of damage ("损坏"); with no errors at all this passes
        // too, as for a file that logs nothing.
        Assert.All(play.Sitting.Errors, error => Assert.Contains("损坏", error));
        Assert.Equal(before, others.ConvertAll(File.ReadAllText));
        // Looks for the contents under any other name, so the test does not depend on how the copy
        // is called.
        var keptAside = Directory.GetFiles(play.Folder).Any(kept => kept != path && File.ReadAllText(kept) == contents);
        // A copy is expected just for contents with some length; a missing file has nothing to
        // keep.
        Assert.Equal(contents is { Length: > 0 }, keptAside);
    }

    [Fact]
    public void TheFirstStartIsStampedOnceAndSwitchesTheSoundOn()
    {
        using var play = Prison.Enter();
        var stamped = GameDataManager.GetSetttingData("InstallTime", "");
        Assert.Equal(("1", "True", true), (
            GameDataManager.GetSetttingData("SaveInstallTime", ""),
            GameDataManager.GetSetttingData("OpenSound", ""),
            GameDataManager.ServerBackInfo));
        Assert.True(long.Parse(stamped, CultureInfo.InvariantCulture) > 0);

        // Sound off differs from the first-start value, so a second run of the first-start setup
        // would show as sound on or a new stamp.
        GameDataManager.IsOpenSound = false;
        play.Restart().Resume();

        Assert.Equal((stamped, false), (GameDataManager.GetSetttingData("InstallTime", ""), GameDataManager.IsOpenSound));
    }

    [Fact]
    public void ABundleLoadedAtOnceIsTheBuiltInOneThoughADownloadedCopyWaits()
    {
        using var play = Prison.Enter();
        Directory.CreateDirectory(BundleFolders.Downloaded);
        // The downloaded bundle is written with no entries, so whether BagItem is found tells
        // which copy was loaded.
        File.WriteAllBytes(BundleFolders.DownloadedFile(nameof(AssetBundleNames.carrowickgamedata)), BundleFile.Write([]));
        var bundles = AssetBundleManager.Instance;

        bundles.Unload();
        bundles.LoadAssetBundle(AssetBundleNames.carrowickgamedata);
        Assert.NotNull(bundles.LoadAsset<TextAsset>(AssetBundleNames.carrowickgamedata, "BagItem"));

        // Unloading first makes the second load start afresh, and not find the built-in bundle
        // still in memory.
        bundles.Unload();
        bundles.LoadAssetBundleAsync(AssetBundleNames.carrowickgamedata);
        play.Do("[{ wait: 0.2 }]");
        // The asynchronous load takes the downloaded copy, which has no BagItem, so null is the
        // expected answer here.
        Assert.Null(bundles.LoadAsset<TextAsset>(AssetBundleNames.carrowickgamedata, "BagItem"));
    }

    [Fact]
    public void ASkipCostsItsPriceAndIsRefusedBelowIt()
    {
        using var play = Prison.Enter(gold: 1);

        // One gold is below the price of 2: the box opens, the case stays unsolved and the gold is
        // kept.
        play.Do("[{ tap: [soap-case, skip-button, Window_CW/ok] }]");
        Assert.Equal((false, 1), (Story.Done("CwInletCodeCase"), GameDataManager.Gold));

        // Exactly the price is enough, and leaves 0.
        GameDataManager.Gold = 2;
        play.Do("[{ tap: skip-button }, { wait: reach my-soap }]");
        Assert.Equal((true, 0), (Story.Done("CwInletCodeCase"), GameDataManager.Gold));
    }

    [Fact]
    public void DeletingTheSaveKeepsOnlyTheSoundSwitchAndForgetsBoughtHints()
    {
        using var play = Prison.Enter(holding: "Inlet_Towel", gold: 1);
        // The single gold buys a hint, so there is an unlocked one for DeleteSave to forget.
        play.Do("[{ tap: [Window_Common/hint, FirstBuyPanel/buy, TipsPanel/close] }]");
        // Switches the sound off, a value that a settings file made anew would not have.
        play.Do("[{ tap: [Window_Common/settings, Window_Setting/sound] }]");

        GameDataManager.DeleteSave();

        Assert.DoesNotContain(GameDataManager.tipData.tipConsume, hint => hint.unlock);
        // The exact text proves that OpenSound is the sole key left in the settings.
        Assert.Equal("""{"keys":["OpenSound"],"values":["False"]}""", FileManager.ReadFile(GameDataManager.settingStr));
        Assert.Equal(("", -1), (FileManager.ReadFile(GameDataManager.m_BagFileName), GameDataManager.LastMission));
    }

    [Fact]
    public void TheGameCanBeLeftAndEnteredAgain()
    {
        using var play = Prison.Enter(holding: "Inlet_Towel");

        play.Do("[{ tap: [hooks, Window_Common/settings, Window_Setting/home] }, { wait: 1 }]");
        Assert.False(GameManager.IsRunning);
        // The step rate of 30 belongs to the running game and must be given up on leaving, then
        // set again on the way back in.
        Assert.NotEqual(30, Time.StepRate);

        play.Resume().Do("[{ pick: Inlet_Towel }]");
        Assert.Equal(30, Time.StepRate);
    }

    [Fact]
    public void AJumpWorksOnceTheTitleIsGone()
    {
        using var play = Prison.Enter();

        GameManager.Instance.GoTo((int)MissionName.MissionBrigRoom, save: false);

        Assert.True(Story.Done("Mission6over"));
        // LastMission moves to 6 even though the jump is made with save: false.
        Assert.Equal(6, GameDataManager.LastMission);
    }

    [Fact]
    public void TheBagScrollsPastSixItemsAndABigPictureOutlivesItsItem()
    {
        // Seven items with two pens: one more than the six the bag shows without scrolling.
        using var play = Prison.Enter(
            holding: "Inlet_Pen Inlet_Pen Inlet_Towel Inlet_Fuse Inlet_GateKey Inlet_Recipe Inlet_ToiletKeySoap");

        play.Do("[{ pick: Inlet_ToiletKeySoap }]");
        // The item goes while its big picture is open, so the taps that follow land on a picture
        // without an item.
        Window_Bag.GetWindow().DeleteItem("Carrowick_Inlet_ToiletKeySoap");
        Window_Bag.GetWindow().DeleteItem("Carrowick_Inlet_Pen");
        play.Do("[{ tap: [big-picture, close-big] }, { pick: Inlet_Pen }]");

        // Two pens less one deleted leaves one, and tapping the leftover picture must not hand out
        // a spanner.
        Assert.Equal((1, 0), (Prison.Count("Inlet_Pen"), Prison.Count("Prisonroom_Spanner")));
    }

    [Fact]
    public void ASlatsBigPictureTappedWithoutTheOtherSaysAgainHowToJoinThem()
    {
        using var play = Prison.Enter(holding: "Prisonroom_Woodstick1 Prisonroom_Woodstick2");

        // The four seconds part the tap from the pick, so the text read next should be the one the
        // tap brought up.
        play.Do("[{ pick: Prisonroom_Woodstick1 }, { wait: 4 }, { tap: big-picture }]");

        Assert.Equal(LanguageManager.Instance.GetText("Carrowick_Prisonroom_Woodstick1"), UIRoot.Instance.m_TopText.Value);
        Assert.True(UIRoot.Instance.m_TopText.Enabled);
        Assert.Equal(1, Prison.Count("Prisonroom_Woodstick1"));
    }

    [Fact]
    public void TheBagsArrowsTakeItToEitherEndAndGoDarkThere()
    {
        using var play = Prison.Enter(
            holding: "Inlet_Pen Inlet_Pen Inlet_Towel Inlet_Fuse Inlet_GateKey Inlet_Recipe Inlet_ToiletKeySoap Inlet_Towel");

        // Taps until the arrow can no longer be reached; four taps are the limit, so an arrow that
        // never goes dark cannot loop forever.
        play.Do("[{ wait: 1 }, { until: not reach Window_Bag/scroll-down, do: [{ tap: Window_Bag/scroll-down }], most: 4 }]");
        Assert.True(play.Holds("reach Window_Bag/scroll-up"));

        play.Do("[{ until: not reach Window_Bag/scroll-up, do: [{ tap: Window_Bag/scroll-up }], most: 4 }]");
        Assert.True(play.Holds("reach Window_Bag/scroll-down"));
    }

    [Fact]
    public void TheCupsCannotBeLeftUnsolved()
    {
        using var play = Prison.Enter();

        // Tries to go back after the first talk and talks again; the mugs must still be there.
        play.Do("[{ tap: cup-shelf }, talk, back, talk]");

        Assert.True(play.Holds("mug-0"));
    }

    [Theory]
    [InlineData(GameDataManager.m_MissionFileName)]
    [InlineData(GameDataManager.settingStr)]
    public void LostProgressBeginsAgainInTheHall(string lost)
    {
        // Starts away from the hall, so ending up in MissionInlet proves a new beginning and not a
        // resumed room.
        using var play = Prison.Enter(MissionName.MissionRoom);

        play.Restart(() => File.Delete(Path.Combine(play.Folder, lost))).Start();
        // A new beginning plays its opening talk first, so the script talks until the HUD appears,
        // for at most 60 rounds.
        play.Do("[{ until: Window_Common, do: [{ if: Window_Chat, do: [talk] }, { wait: 1 }], most: 60 }]");

        Assert.True(play.Holds("MissionInlet"));
    }

    [Fact]
    public void GoingBackUndoesTheLatestStepOnly()
    {
        using var play = Prison.Enter(done: "First Second");
        // Read back with a default of 0, so 7 proves that the value outlived the step back.
        GameDataManager.SaveMissionData("Cell", 7);

        Window_Common.GetWindow().GoBack();

        // Steps are undone from the end of the list: "Second" goes, "First" and the cell's value
        // stay.
        Assert.Equal((true, false, 7), (Story.Done("First"), Story.Done("Second"), GameDataManager.GetMissionData("Cell", 0)));
    }
}
