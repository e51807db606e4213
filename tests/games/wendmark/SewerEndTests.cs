using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Oren's way from the quay down to the sewer's end, played by pointer from the start of the chapter.</summary>
public sealed class SewerEndTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    // The quay's guide points at the hero button: Mira is played on the promenade, and the button brings Oren back.
    // Nothing has come down the well yet: the pool is empty and the shaft has no rod in it; the back arrow returns.
    [Fact]
    public void TheHeroButtonSwitchesAndTheOutfallLeadsDownToAnEmptyPool()
    {
        _play.StartFrom("part-3");
        _play.Do("[{ wait: 3 }, { tap: Window_Common/role }, { wait: 3 }]");
        Assert.Equal(MissionName.WMThePromenade1, MissionManager.Instance.m_MissionNow?.m_MissionName);

        _play.Do("[{ tap: Window_Common/role }, { wait: reach outfall, limit: 10 }, { tap: outfall }]");
        Assert.Equal(MissionName.WMSewerEnd, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.Null(Node.FindActive("MainPanel/balloon-rod"));
        Assert.False(Node.FindActive("MainPanel/drop-telescope")!.Require<Image>().RaycastTarget);

        _play.Do("[{ tap: back-to-quay }]");
        Assert.Equal(MissionName.P2_2Level6, MissionManager.Instance.m_MissionNow?.m_MissionName);
    }

    // The chapter is over once the closing scene shows: a quit there goes on in the wood, with Oren and an empty bag, and
    // the wood plays on from there as from the end of the scene.
    [Fact]
    public void AQuitDuringTheClosingSceneGoesOnInTheWood()
    {
        _play.Play("rope-on-the-door");
        _play.Do("[{ tap: door-free }, talk, { wait: Window_Chat/advance, limit: 10 }]");
        Assert.True(GameDataManager.IsOverForChapter("P3_over"));

        _play.Restart().Start();
        _play.Do("[{ wait: saved WatchChatS10303, limit: 20 }]");

        Assert.Equal(MissionName.WMWood, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.Equal(0, GameDataManager.RoleSwitching);
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
        _play.PlayChapter("wood").PlayChapter("street");
        Assert.True(GameDataManager.IsOverForChapter("P4_1over"));
    }
}
