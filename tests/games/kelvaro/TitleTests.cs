/*
 * Watches the title's animations and its second-playthrough offer in a running game. The two
 * animation tests advance time in waits of 0.05 and gather what shows after each, because a single
 * look could fall into a pause. The offer test presses the button through its handler and reads
 * the texts of the box that opens.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>The title's rain and characters, from the game's own templates.</summary>
public sealed class TitleTests
{
    [Fact]
    public void RainSplashesNowAndThenAndASpotIsNeverSeenWhileItRests()
    {
        using var play = new TestPlay("kelvaro").Start().Play("titles");
        GameManager.Instance.BackToStart();
        var start = WindowManager.Instance.FindWindow<Window_Start>(WindowName.Window_Start)!;
        var rain = start.Node.Find("bg-rain/rain")!.Require<RainAnim>();
        // Switched on here so that the rain runs whatever state the title left its parent in.
        rain.Node.Parent!.SetActive(true);
        var frames = rain.m_Rains.SelectMany(kind => kind.m_RainSprites).ToHashSet();
        var seen = 0;
        for (var tick = 0; tick < 120; tick++)
        {
            play.Do("[{ wait: 0.05 }]");
            // Resting spots are left out by Enabled. If a spot stayed enabled while resting, its
            // sprite would have to be a splash frame to pass.
            var shown = rain.m_MyImage.Where(spot => spot.Enabled).ToList();
            Assert.All(shown, spot => Assert.Contains(spot.Sprite!, frames));
            seen += shown.Count;
        }

        Assert.InRange(rain.m_MyImage.Length, 8, 20);
        // Assert.All passes on an empty list, so without this count a rain that never splashed
        // would pass too.
        Assert.True(seen > 0);
    }

    [Fact]
    public void TheFoxsTailsSwayWhileHerBodyStandsStillAndYanBlinks()
    {
        using var play = new TestPlay("kelvaro").Start().Play("titles");
        var parent = new Node("stage");
        var fox = AssetBundleManager.LoadTemplate("BaiHu")!.Instantiate(parent).Require<ChBaiHu>();
        var yan = AssetBundleManager.LoadTemplate("XXYNormal")!.Instantiate(parent).Require<ChXXYNormal>();
        // Single fails unless exactly one child of the fox is not a tail, so the body is found
        // without relying on its name.
        var body = fox.Node.Children.Single(child => !fox.m_TailTrans.Contains(child));
        var eyes = new HashSet<Sprite?>();
        var turns = new List<float>();
        for (var tick = 0; tick < 90; tick++)
        {
            play.Do("[{ wait: 0.05 }]");
            turns.Add(fox.m_TailTrans[0].EulerAngles.Length());
            eyes.Add(yan.m_EyeImage.Sprite);
            Assert.Equal(Vector3.Zero, body.EulerAngles);
            Assert.Equal(Vector3.Zero, fox.Node.EulerAngles);
        }

        Assert.Equal(3, fox.m_TailTrans.Length);
        // The tail is judged by the spread between its largest and smallest turn over 90 looks, so
        // a tail held at a fixed angle fails.
        Assert.True(turns.Max() - turns.Min() > 1);
        Assert.Equal(3, eyes.Count);
    }

    [Fact]
    public void TheOfferOfTheSecondPlaythroughStandsInChineseWithTheFirstLanguageBeneath()
    {
        using var play = KelvaroPlay.SecondPlaythrough();
        GameManager.Instance.BackToStart();
        play.Do("[{ wait: 1 }]");
        WindowManager.Instance.FindWindow<Window_Start>(WindowName.Window_Start)!.Btn_TwoLv();

        var box = WindowManager.Instance.FindWindow<Window_CW>(WindowName.Window_CW)!;
        Assert.Contains("是否开启二周目", box.m_CWContent.Value);
        Assert.Contains("Begin the second playthrough?", box.m_CWContent.Value);
        Assert.Equal(("前往 Go", "不去 Not now"), (box.m_CWYesText.Value, box.m_CWNoText.Value));
    }
}
