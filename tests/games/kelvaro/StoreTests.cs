/*
 * Checks the game's stored state, both in memory and on disk, through a KelvaroWorld that lasts
 * for one test case. A test starts the world, changes the store and then often restarts it, so
 * that the asserts read what came back from the files and not what was left in memory. Some tests
 * write files before Start to play the part of an earlier save, and others compare the raw text
 * written, which pins the format. Progress, purchases and bags have separate files, and several
 * tests rest on one surviving while another is lost.
 */
using kelvaro;
using Velmora.Kit;
using ItemType = Velmora.Kit.Steps.BagItemKind;

namespace Velmora.Tests.KelvaroGame;

public sealed class StoreTests : IDisposable
{
    private readonly KelvaroWorld _world = new();

    /// <summary>
    /// Asks KelvaroWorld again at each use, so an assert after Restart does not read a store
    /// instance kept from before it.
    /// </summary>
    private static GameDataManager Store => KelvaroWorld.Store;

    /// <summary>
    /// xUnit builds a new instance of the class per test case, theory rows included, so no row sees
    /// the files or the store of another.
    /// </summary>
    public void Dispose() => _world.Dispose();

    [Fact]
    public void AFirstStartIsChapterOneAtTheFirstStepWithNothingHeldAndWritesNoSave()
    {
        _world.Start();

        Assert.Equal((1, 1), (Store.ChapterIndex, Store.StepNow));
        Assert.Empty(Store.m_BagData);
        Assert.Empty(Store.m_PurchaseDic);
        Assert.False(File.Exists(_world.PathOf(AppConst.MissionFile)));
        Assert.Equal(Languages.English, Store.Language);
    }

    /// <summary>
    /// With steps 1, 2 and 4 done the step in hand is 3, the first gap, although 4 lies beyond it.
    /// With just the last step, 113, done it is still 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1, 2, 4 }, 3)]
    [InlineData(new[] { 113 }, 1)]
    public void TheStepInHandIsTheFirstNotDoneAndSurvivesARestart(int[] done, int now)
    {
        _world.Start();
        // Assigning StepNow marks that step as done, while reading it gives the lowest step not
        // yet marked. The value read back is therefore not the one assigned.
        Array.ForEach(done, step => Store.StepNow = step);
        _world.Restart();

        Assert.Equal(now, Store.StepNow);
        Assert.All(done, step => Assert.Equal(1, Store.GetMissionData("Step" + step, 0)));
    }

    [Fact]
    public void WithEveryStepDoneTheStepIsOnePastTheLastAndNoStepOutsideTheStoryCanBeMarked()
    {
        _world.Start();
        for (var step = 1; step <= GameDataManager.StepCount; step++)
        {
            Store.StepNow = step;
        }

        // There are 113 steps, so with all of them marked the getter gives 113 + 1. The setter
        // takes 1 to 113, which means this final value cannot be assigned back.
        Assert.Equal(114, Store.StepNow);
        Assert.Throws<ArgumentOutOfRangeException>(() => Store.StepNow = 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => Store.StepNow = 114);
    }

    [Fact]
    public void ProgressIsWrittenAsKeysAndWholeNumbersInTheOrderOfInsertion()
    {
        _world.Start();
        Store.ChapterIndex = 1;
        Store.SaveMissionData(AppConst.LastSceneTag, 2);
        Store.SaveOperationData("OpenM1Box");
        Store.SaveMissionData("M3WainStep", 2);

        // Keys and values pair up by position, and an operation is stored as a plain 1 among the
        // other numbers. The trim drops a byte order mark, so the comparison holds with or without
        // one.
        Assert.Equal("""{"keys":["ChapterIndex","LastScene","OpenM1Box","M3WainStep"],"values":[1,2,1,2]}""",
            _world.Read(AppConst.MissionFile).TrimStart('\uFEFF'));
        Assert.True(Store.GetOpreationData("OpenM1Box"));
        // The key exists with the value 2, so a stored entry is not enough for an operation to
        // count as done.
        Assert.False(Store.GetOpreationData("M3WainStep"));
        Assert.Equal(2, Store.GetMissionData("M3WainStep", 0));
    }

    [Fact]
    public void AFileWrittenEarlierReadsBackUnchangedAndTheShorterListBoundsThePairs()
    {
        // Three keys stand against two values, so OpenM1Box has no partner and must be left out
        // instead of failing the load.
        _world.Write(AppConst.MissionFile, """{"keys":["ChapterIndex","LastScene","OpenM1Box"],"values":[3,2]}""");
        _world.Write(AppConst.PurchaseFile, """{"keys":["GuideEnd1","UnLockBaiHu"],"values":[true,true]}""");
        _world.Write(AppConst.BagFile, """{"target":["M3Broom","M1Abacus"]}""");
        _world.Start();

        Assert.Equal(new() { ["ChapterIndex"] = 3, ["LastScene"] = 2 }, Store.m_MissionDic);
        Assert.Equal(3, Store.ChapterIndex);
        Assert.True(Store.GetPurchaseInfo("UnLockBaiHu"));
        Assert.False(Store.GetPurchaseInfo("GuideEnd2"));
        Assert.Equal(["M3Broom", "M1Abacus"], Store.m_BagData);
    }

    [Fact]
    public void UsingAnItemHeldTwiceTakesOnlyTheFirst()
    {
        _world.Start();
        // The bag may hold the same name twice and keeps the order of taking: M1Key, M1Pen, M1Key
        // becomes M1Pen, M1Key once the first is used.
        Array.ForEach(["M1Key", "M1Pen", "M1Key"], Store.SaveGetBagData);
        Store.SaveUseBagData("M1Key");
        _world.Restart();

        Assert.Equal(["M1Pen", "M1Key"], Store.m_BagData);
    }

    [Fact]
    public void TheMemorysBagKeepsItsItemsApartFromTheHousesBag()
    {
        _world.Start();
        Store.SaveGetBagData("M1Pen");
        // Switching the bag file also swaps the list in memory. The pen must be absent here and
        // come back when the first file is chosen again.
        Store.UseBagFile(AppConst.BagFile2);
        Store.SaveGetBagData("M13Medicine");

        Assert.Equal(["M13Medicine"], Store.m_BagData);
        Store.UseBagFile(AppConst.BagFile);
        Assert.Equal(["M1Pen"], Store.m_BagData);
    }

    [Fact]
    public void AFullResetInsideTheMemoryForgetsEverythingButLanguageAndSoundAndTheNewGameBagsInTheHouse()
    {
        _world.Start();
        Store.Language = Languages.Japanese;
        Game.DataManager.IsOpenSound = true;
        Store.StepNow = 1;
        Store.SavePurchaseInfo("UnlockEnd1");
        Store.SaveGetBagData("M1Pen");
        Store.UseBagFile(AppConst.BagFile2);
        Store.SaveGetBagData("M13Medicine");

        // Called while the second bag is in use, so the reset must also go back to the first bag
        // file. Otherwise the M1Key taken next would land in BagFile2, which has to be gone after
        // the restart.
        Store.DeleteAllData();
        Store.SaveGetBagData("M1Key");
        _world.Restart();

        Assert.Equal(AppConst.BagFile, Store.m_BagFileName);
        Assert.Equal(["M1Key"], Store.m_BagData);
        Assert.False(File.Exists(_world.PathOf(AppConst.BagFile2)));
        Assert.False(File.Exists(_world.PathOf(AppConst.PurchaseFile)));
        Assert.Equal(new() { ["ChapterIndex"] = 1 }, Store.m_MissionDic);
        // StepNow is 1 because the mark on step 1 was wiped; had it survived, the step in hand
        // would be 2.
        Assert.Equal((1, Languages.Japanese, true), (Store.StepNow, Store.Language, GameDataManager.IsOpenSound));
    }

    [Fact]
    public void UnlocksOutlastTheProgressOfAPlaythrough()
    {
        _world.Start();
        Store.SavePurchaseInfo("CompleteJigsaw1Part");
        Store.ChapterIndex = 6;
        // Overwrites the mission file alone, so chapter 6 is lost and 1 returns, while the unlock
        // lives on in the purchase file.
        _world.Write(AppConst.MissionFile, "");
        _world.Restart();

        Assert.Equal(1, Store.ChapterIndex);
        Assert.True(Store.GetPurchaseInfo("CompleteJigsaw1Part"));
        Assert.Equal("""{"keys":["CompleteJigsaw1Part"],"values":[true]}""", _world.Read(AppConst.PurchaseFile).TrimStart('\uFEFF'));
    }

    [Fact]
    public void ItemsAndParagraphsComeFromTheirTables()
    {
        // The third column of BagItems sets the type: "1" gives BagPop, and "x", which is no
        // number, falls back to Normal. A chat's paragraphs are split at the semicolons.
        _world.Start(new()
        {
            ["BagItems"] = [["M1Box", "m1box", "1", ""], ["M1Pen", "m1pen", "x", "m1pen_big"]],
            ["Chats"] = [["2", "2_1;2_2;2_3"]],
        });

        Assert.True(Store.GetItemInfo("M1Box", out var box));
        Assert.Equal(("M1Box", ItemType.BagPop), (box.m_ItemName, box.m_ItemType));
        Assert.True(Store.GetItemInfo("M1Pen", out var pen));
        Assert.Equal(ItemType.Normal, pen.m_ItemType);
        Assert.False(Store.GetItemInfo("M9Sword", out _));
        Assert.Equal(["没有道具:M9Sword的信息"], _world.Test.TakeErrors());
        Assert.Equal(["2_1", "2_2", "2_3"], Store.m_ChatParagraphDic["2"]);
    }
}
