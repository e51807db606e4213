using V_SDK;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The guard hut's zoom through its door, and the ways out of the square before the plaza.</summary>
public sealed class SquareTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    private static string BagFile => Path.Join(Application.DataFolder, "MissionPoliceBag");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheHutsWayOutZoomsBackToItsDoorWhichLeadsInAgainOrOut()
    {
        _play.Play("hut");

        _play.Do("[{ tap: way-out }, { wait: reach leave-hut }]");
        Assert.True(_play.Holds("reach hut-door"));
        Assert.False(_play.Holds("reach handheld"));

        _play.Do("[{ tap: hut-door }, { wait: reach handheld }]");
        Assert.False(_play.Holds("hut-door"));

        _play.Do("[leave-hut, { wait: reach guard-door }]");
        Assert.False(_play.Holds("guard-room"));
    }

    [Fact]
    public void OnlyThePlazaEndsThePartAndOnlyWithTheGallerysKeyUnlessTheDevelopersControlSkipsIt()
    {
        _play.Play("through-the-mesh");
        _play.Sitting.World.MakeCurrent();
        var square = (WMBeforePlaza)MissionManager.Instance.m_MissionNow!;
        var carried = GameDataManager.m_BagData.Count;
        Assert.NotEqual(0, carried);
        Assert.True(File.Exists(BagFile));

        square.Btn_OnClickOpenMission(nameof(MissionName.WMPlaza));
        _play.Do("[{ wait: Window_Chat/advance }, talk]");
        Assert.Equal(MissionName.WMBeforePlaza, MissionManager.Instance.m_MissionNow?.m_MissionName);

        _play.Do("[{ tap: manhole }, { wait: 1 }]");
        Assert.Equal(MissionName.WMSewer, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.Equal(carried, GameDataManager.m_BagData.Count);
        Assert.False(GameDataManager.GetOpreationData("P1Over") || GameDataManager.IsOverForChapter("P1Over"));

        _play.Do("[{ tap: up-the-ladder }, { wait: 1 }]");
        _play.Sitting.World.MakeCurrent();
        ((WMBeforePlaza)MissionManager.Instance.m_MissionNow!).ButtonTest();
        _play.Do("[{ wait: 1 }]");

        Assert.Equal(MissionName.WMPlaza, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.True(GameDataManager.GetOpreationData("P1Over") && GameDataManager.IsOverForChapter("P1Over"));
        Assert.Empty(GameDataManager.m_BagData);
        Assert.False(File.Exists(BagFile));
        Assert.Equal(nameof(SoundName.p2Bg), SoundManager.Instance.m_ASBGM.Clip?.Name);
    }
}
