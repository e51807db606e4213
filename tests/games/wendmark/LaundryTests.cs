using System.Text.Json.Nodes;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>Oren's first rooms of chapter 7, played by pointer from the developer window's chapter-7 preset.</summary>
public sealed class LaundryTests : IDisposable
{
    // The chapter's pictures come in the pack, which the title fetches from the stand-in on the way in.
    private const string Arrive =
        "[{ wait: 2 }, { if: reach Window_Down/download, do: [{ tap: Window_Down/download }, { wait: reach Window_Down/go, limit: 60 }, " +
        "{ tap: Window_Down/go }] }, { wait: saved WMVornStart7Over, limit: 15 }, { wait: 2 }, talk]";

    // The chain's tail round the panel and the head into the gold ring, one cell a leg, in sheet coordinates.
    // The tail is pulled a hole at a time round the grid, then the head into the gold ring. Each end ball snaps onto the
    // hole it steps into, which it counts as entered a quarter of the way towards the left or the top, most of the way
    // towards the right or the bottom.
    private const string ChainSolved =
        "[{ repeat: [[0, -40], [-40, 0], [-40, 0], [-40, 0], [0, -40], [75, 0], [0, -40], [75, 0], [75, 0], [0, 75]], " +
        "do: [{ drag: ball-3, by: $it, seconds: 0.3 }, { wait: 0.2 }] }, { drag: ball-0, by: [-40, 0], seconds: 0.3 }, { wait: 2 }]";

    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-7");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AWashWithoutPowderGivesTheOverallBackAndTheNextWashCountsDownAfresh()
    {
        _play.Do(Arrive).PlayChapter("laundry", until: "overall-in");

        _play.Do("[{ tap: mode-button-1 }, { wait: 0.3 }]");
        Assert.True(_play.Holds($"={TextOf("929")}"));

        _play.Do("[{ tap: start-button, quick: true }, { wait: 1.2 }]");
        Assert.True(_play.Holds("countdown/.Value=3"));
        _play.Do("[{ wait: 4 }, talk]");
        Assert.True(GameDataManager.GetWatchChat("S10706"));
        Assert.False(GameDataManager.GetOpreationData("WMUse7ZL22SoiledClothe"));
        Assert.True(_play.Holds("Window_Bag/@WM_7ZL22_Soiled_Clothe"));

        _play.Do("[{ choose: WM_7ZL22_Soiled_Clothe }, { tap: drum-mouth }, { tap: start-button, quick: true }, { wait: 1.2 }]");
        Assert.True(_play.Holds("countdown/.Value=3"));
        _play.Do("[{ wait: 4 }]");
        Assert.True(_play.Holds($"={TextOf("956")}"));
        Assert.False(GameDataManager.GetOpreationData("WMGet7ZL22Clothe"));
    }

    [Fact]
    public void TheChainPanelIsDarkUntilMirasPanelIsSetAndThenLightsInTheRoomAsWell()
    {
        _play.Do(Arrive).PlayChapter("laundry", until: "oren-beyond-the-door");

        _play.Do("[{ tap: chain-panel }, { tap: grid-dark }, { wait: 0.3 }]");
        Assert.True(_play.Holds($"={TextOf("7150")}"));
        Assert.False(_play.Holds("reach ball-3"));
        Assert.False(_play.Holds("chain-panel-lit"));

        GameDataManager.SaveOperationData("WMA3C1ButtonLock");
        _play.Do("[close, { tap: Window_Common/role }, { wait: 2 }, { tap: Window_Common/role }, { wait: reach chain-panel, limit: 10 }]");
        Assert.True(_play.Holds("chain-panel-lit"));

        _play.Do("[{ tap: chain-panel }]");
        Assert.True(_play.Holds("reach ball-3"));
    }

    [Fact]
    public void APulledEndBallSnapsOntoTheHoleItStepsIntoWhileStillHeld()
    {
        _play.Do(Arrive).PlayChapter("laundry", until: "oren-beyond-the-door");
        GameDataManager.SaveOperationData("WMA3C1ButtonLock");
        _play.Do("[{ tap: chain-panel }]");
        var chain = Node.FindActive("chain-lock")!.GetComponent<WMA2C2BallLock>()!;
        var tail = chain.bodyList[^1];
        var hand = _play.Sitting.Hand;
        var from = tail.Node.WorldPosition;

        hand.Press(from);
        hand.MoveTo(from + new Vector2(0, 40), 0.3f);
        hand.Wait(0.3f);

        Assert.Equal(11, tail.m_gridIndex);
        Assert.Equal(chain.m_RegionPos + new Vector2(chain.m_OffsetDis.X * 3, -chain.m_OffsetDis.Y * 2), tail.Node.AnchoredPosition);
        hand.Release();
    }

    [Fact]
    public void TheHeadAloneIsStuckTheResetBringsTheChainBackAndPullingTheTailTooOpensIt()
    {
        _play.Do(Arrive).PlayChapter("laundry", until: "oren-beyond-the-door");
        GameDataManager.SaveOperationData("WMA3C1ButtonLock");
        _play.Do("[{ tap: chain-panel }, { drag: ball-0, to: [523, 445], seconds: 0.4 }, { drag: ball-0, to: [433, 355], seconds: 0.4 }]");
        Assert.True(_play.Holds("chain/.m_gridIndex=12"));
        Assert.False(_play.Holds("chain/.m_gridIndex=8"));

        _play.Do("[{ drag: ball-3, to: [703, 355], seconds: 0.4 }, { wait: 0.5 }]");
        Assert.True(_play.Holds("chain/.m_gridIndex=11"));
        _play.Do("[{ tap: pop-reset }, { if: reach Window_CW/yes, do: [{ tap: Window_CW/yes }] }, { wait: 0.5 }]");
        Assert.False(_play.Holds("chain/.m_gridIndex=11"));
        Assert.True(_play.Holds("chain/.m_gridIndex=12"));

        _play.Do(ChainSolved);
        Assert.True(GameDataManager.GetOpreationData("WMA2C2BallLock"));
        Assert.True(_play.Holds("Window_Bag/@WM_7ZL4_BoxButton"));
    }

    [Fact]
    public void ARunResumedAtTheEndOfChapterSixStartsChapterSevenWithMiraAndOrenBeyondTheDoor()
    {
        _play.Do(Arrive).Restart(() =>
        {
            Settings("OBK_Setting", ("LastMission", "15"), ("RoleSwitching", "0"), ("LastHQYMission", "48"));
            Settings("Setting", (GameDataManager.LastMissionKey, "15"), (GameDataManager.LastHQYMissionKey, "48"));
        });
        _play.Do("[{ open-game: OBK_Game }, { wait: 3 }]");

        Assert.Equal((1, (int)MissionName.WMApartment2Corridor2, (int)MissionName.WMApartment2Corridor),
            (GameDataManager.RoleSwitching, GameDataManager.LastMission, GameDataManager.LastHQYMission));
        _play.Do("[close, { tap: Window_Common/role }, { wait: reach overall, limit: 10 }]");
        Assert.Equal(0, GameDataManager.RoleSwitching);
    }

    // A settings file as a run stopped in chapter 6's last transition leaves it.
    private void Settings(string name, params (string Key, string Value)[] entries)
    {
        var path = Path.Combine(_play.Folder, name);
        var file = JsonNode.Parse(File.ReadAllText(path).TrimStart('\uFEFF'))!;
        var keys = file["keys"]!.AsArray().Select(key => (string)key!).ToList();
        foreach (var (key, value) in entries)
        {
            file["values"]![keys.IndexOf(key)] = value;
        }

        File.WriteAllText(path, file.ToJsonString());
    }

    private static string TextOf(string id) => LanguageManager.Instance.GetText(id);
}
