/*
 * Runs chapter 5's closing event on a component built by hand, then checks the saves once the
 * download button shows. The button is not tapped, so the hero, the scene, both marks and the
 * empty bag must have been stored without the pack.
 */
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The end of chapter 5, which needs the later chapters' pack before chapter 6 can open.</summary>
public sealed class ChapterFiveEndTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start().StartFrom("part-5-1");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheRunStandsInChapterSixWithEmptyBagsBeforeThePackIsAskedFor()
    {
        _play.Do("[{ wait: reach photo-board, limit: 20 }]");
        // Without an item in it, the bag would pass the empty check untouched.
        GameDataManager.SaveGetBagData("WM_5OH_KeyCard");
        var end = new Node("chapter-end").AddComponent<WM5P2OverAnim>();
        end.m_anim = end.Node.AddComponent<ClipPlayer>();

        end.GoWmAdvance();
        _play.Do("[{ wait: Window_Down/download, limit: 10 }]");

        Assert.Equal((0, (int)MissionName.WMChatPuzzle), (GameDataManager.RoleSwitching, GameDataManager.LastMission));
        Assert.True(GameDataManager.IsOverForChapter("P5_2over"));
        Assert.True(GameDataManager.GetOpreationData("P5_2over"));
        Assert.Empty(GameDataManager.m_BagData);
    }
}
