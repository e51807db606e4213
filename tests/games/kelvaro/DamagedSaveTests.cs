using kelvaro;
using Velmora.Kit;

namespace Velmora.Tests.KelvaroGame;

public sealed class DamagedSaveTests : IDisposable
{
    private static readonly Dictionary<string, string> Sound = new()
    {
        [AppConst.SettingFile] = """{"Apprise":true,"Sound":true,"Language":5,"GoldCount":5,"LastAdTime":0,"WatchAdCount":2,"UserID":"","CloseChange":false,"isFirstIn":true}""",
        [AppConst.MissionFile] = """{"keys":["ChapterIndex","Step1","Step2"],"values":[2,1,1]}""",
        [AppConst.PurchaseFile] = """{"keys":["UnLockTip1"],"values":[true]}""",
        [AppConst.BagFile] = """{"target":["M1Pen"]}""",
        [AppConst.BagFile2] = """{"target":["M13Medicine"]}""",
    };

    private readonly KelvaroWorld _world = new();

    private static GameDataManager Store => KelvaroWorld.Store;

    public static TheoryData<string, string, string> Damage() => new(
        from file in Sound.Keys
        from text in new[] { "null", "[]", "7", "{\"keys\":[\"a\"],\"val", "garbled \u0001 text" }
        select (file, text, Message(file)));

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileIsKeptAsideAndLoggedAndCostsOnlyWhatItHeld(string damaged, string text, string message)
    {
        foreach (var (file, sound) in Sound)
        {
            _world.Write(file, file == damaged ? text : sound);
        }

        _world.Start();
        if (damaged == AppConst.BagFile2)
        {
            Store.UseBagFile(AppConst.BagFile2);
        }

        Assert.StartsWith(message, Assert.Single(_world.Test.TakeErrors()));
        Assert.Equal(text, _world.Read(damaged + AtomicFile.DamagedSuffix));
        Assert.All(Sound.Keys.Where(file => file != damaged), file => Assert.Equal(Sound[file], _world.Read(file)));
        Assert.Equal(damaged == AppConst.MissionFile ? (1, 1) : (2, 3), (Store.ChapterIndex, Store.StepNow));
        Assert.Equal(damaged != AppConst.PurchaseFile, Store.GetPurchaseInfo("UnLockTip1"));
        Assert.Equal(damaged == AppConst.SettingFile ? Languages.English : Languages.French, Store.Language);
        Assert.Equal(damaged is AppConst.BagFile or AppConst.BagFile2, Store.m_BagData.Count == 0);
    }

    [Fact]
    public void ARepeatedKeyIsADamagedFile()
    {
        _world.Write(AppConst.MissionFile, """{"keys":["a","a"],"values":[1,2]}""");
        _world.Start();

        Assert.StartsWith("关卡存档损坏！", Assert.Single(_world.Test.TakeErrors()));
        Assert.Empty(Store.m_MissionDic);
    }

    [Fact]
    public void TheNextChangeWritesAWholeFileAndTheDamagedOneStaysAside()
    {
        _world.Write(AppConst.BagFile, "{\"target\":[\"M1P");
        _world.Start();
        _world.Test.TakeErrors();
        Store.SaveGetBagData("M1Key");
        _world.Restart();

        Assert.Equal(["M1Key"], Store.m_BagData);
        Assert.Equal("{\"target\":[\"M1P", _world.Read(AppConst.BagFile + AtomicFile.DamagedSuffix));
    }

    private static string Message(string file) => file switch
    {
        AppConst.SettingFile => "设置存档损坏",
        AppConst.MissionFile => "关卡存档损坏！",
        AppConst.PurchaseFile => "购买损坏！",
        _ => "道具存档信息损坏！",
    };
}
