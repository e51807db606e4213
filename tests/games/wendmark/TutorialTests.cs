using Velmora.Kit;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The office's tutorial, played by pointer through the walkthrough's beats.</summary>
public sealed class TutorialTests : IDisposable
{
    private const int FirstHint = 10001;
    private const int PistolHint = 10002;
    private const string Skip = "[{ tap: UIRoot/break }, { tap: Window_CW/yes }, { wait: reach WMInlet/power-box, limit: 20 }]";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData("first-hint")]
    [InlineData("cabinet")]
    [InlineData("combine")]
    [InlineData("desk")]
    public void SkippingLeavesTheTutorialDoneAndTheBagEmpty(string after)
    {
        _play.Play(after).Do(Skip);

        Assert.Equal(MissionName.WMInlet, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
        Assert.Empty(GameDataManager.m_BagData);
        Assert.All(["WM_UsePoliceKey", "Combine_WM_Police_Pistol"], key => Assert.True(GameDataManager.GetOpreationData(key)));
        Assert.True(GameDataManager.GetSetttingData(GameDataManager.TutorialOver, false));
        Assert.True(GameDataManager.tipData!.GetTipInfoByID(FirstHint)!.unlock);
    }

    // The office has no use for gold: the purse and the wheel stand on the bar only from the next scene on.
    [Fact]
    public void ThePurseIsHiddenInTheOfficeAndShownInTheNextScene()
    {
        _play.Play("first-hint");
        var hud = Window_Common.FindWindow()!;
        var inOffice = (hud.m_GoldCountBg!.ActiveSelf, hud.m_LuckyObj!.ActiveSelf);

        _play.Do(Skip);

        Assert.Equal((false, false), inOffice);
        Assert.Equal((true, true), (hud.m_GoldCountBg.ActiveSelf, hud.m_LuckyObj.ActiveSelf));
    }

    // The pistol's slot says that something goes into it; the magazine's, while it lies on the bench, that it is chosen.
    [Fact]
    public void TheBagMarksTheHostAndThePartOnTheBench()
    {
        _play.Play("second-hint").Do("[{ pick: WM_Police_PistolLack }, talk, { pick: WM_Police_Ammunition }, { wait: 1.2 }]");
        var (pistol, magazine) = (Slot("WM_Police_PistolLack"), Slot("WM_Police_Ammunition"));

        Assert.Equal((true, false), (pistol.m_compoundIcon!.Node.ActiveSelf, magazine.m_compoundIcon!.Node.ActiveSelf));
        Assert.Equal((0f, 1f), (pistol.m_chooseCompoundItem!.Alpha, magazine.m_chooseCompoundItem!.Alpha));

        _play.Do("[talk, { tap: bench/combine }, { tap: made/close-made }, { wait: 1.2 }]");
        var slots = Window_Bag.FindWindow()!.m_VerticalTrans.Children.Select(child => child.Require<BagItem>());
        Assert.All(slots, slot => Assert.Equal(0f, slot.m_chooseCompoundItem!.Alpha));
    }

    private static BagItem Slot(string item) => Window_Bag.FindWindow()!.SlotNodeOf(item)!.Require<BagItem>();

    [Fact]
    public void SkippingCanBeRefused()
    {
        _play.Play("first-hint").Do("[{ tap: UIRoot/break }, { tap: Window_CW/no }, { tap: cabinet-lock }, talk]");

        Assert.Equal(MissionName.WMPolice, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.False(GameDataManager.GetSetttingData(GameDataManager.TutorialOver, false));
        Assert.True(GameDataManager.GetQuidData("PickupCabinetLock"));
    }

    [Fact]
    public void TheSecondHintIsFreeAndTheCabinetShowsOpen()
    {
        var gold = GameDataManager.Gold;
        _play.Play("second-hint");

        Assert.True(GameDataManager.tipData!.GetTipInfoByID(PistolHint)!.unlock);
        Assert.Equal(gold, GameDataManager.Gold);
        var door = ((WMPolice)MissionManager.Instance.m_MissionNow!).m_doorImage.Node.Require<Image>();
        Assert.Equal("cabinet-open", door.Sprite?.Name);
    }

    // The second hint costs nothing, and the tag beside the pager's arrow says so rather than showing a price of 0.
    [Fact]
    public void TheFreeNextHintIsTaggedFree()
    {
        _play.Play("cabinet");

        _play.Do("[{ tap: Window_Common/help }, { wait: 0.5 }]");

        var window = Window_AlreadyBuyTip.FindWindow()!;
        Assert.True(window.m_NextBuyImage.ActiveInHierarchy);
        Assert.Equal(LanguageManager.Instance.GetText("706"), window.m_NextTipGold.Value);
    }

    // The tag sits in the narrow strip between the picture and the window's rim: in every language its words stay off the rim.
    [Theory]
    [InlineData(Languages.Chinese)]
    [InlineData(Languages.English)]
    [InlineData(Languages.Japanese)]
    public void TheFreeTagStaysInsideTheWindowsRim(int language)
    {
        const float Rim = 12;
        _play.Play("cabinet").Do("[{ tap: Window_Common/help }, { wait: 0.5 }]");
        GameDataManager.Language = language;
        LanguageManager.Instance.GetLanguageInfo();

        var window = Window_AlreadyBuyTip.FindWindow()!;
        var tag = window.m_NextTipGold;
        tag.Value = LanguageManager.Instance.GetText("706");
        var box = tag.Node.WorldBounds;
        var inkRight = box.X + (box.Width + tag.PreferredWidth * box.Width / tag.Node.Size.X) / 2;
        var plate = window.Node.Find("plate")!.WorldBounds;

        Assert.True(inkRight <= plate.Max.X - Rim, $"{tag.Value} ends at {inkRight}, the rim at {plate.Max.X - Rim}");
    }

    // Opened again, the dressing shows what is on and slides in what is next; the pistol sits in the holster once, however
    // often it opens.
    [Theory]
    [InlineData("WMUsePolicePistol", 1)]
    [InlineData("WMUsePolicePistol,WMUsePoliceNecktie", 2)]
    public void ReopenedDressingShowsWhatIsOnAndSlidesInTheNext(string done, int next)
    {
        _play.Play("desk");
        var panel = ((WMPolice)MissionManager.Instance.m_MissionNow!).m_apApparelPanel;
        _play.Do("[{ wait: 1.2 }]");
        var waiting = panel.m_pistolImage.Node.AnchoredPosition.Y;
        Array.ForEach(done.Split(','), GameDataManager.SaveOperationData);

        foreach (var _ in Enumerable.Range(0, 2))
        {
            panel.Open();
            _play.Do("[{ wait: 1.2 }]");
        }

        Assert.Equal(next, panel.m_type);
        Assert.Equal(waiting - panel.m_pistolDrop, panel.m_pistolImage.Node.AnchoredPosition.Y, 0.5f);
        Assert.Equal(0, (next == 1 ? panel.m_rightObject : panel.m_middleObject).AnchoredPosition.Y, 0.5f);
    }

    // The swipe finger fades in, strokes down, rests, and starts to fade as the three seconds' wait begins: each stroke
    // comes 5.5 s after the last.
    [Fact]
    public void TheSwipeFingerStrokesEveryFiveAndAHalfSeconds()
    {
        _play.Play("desk");
        var finger = ((WMPolice)MissionManager.Instance.m_MissionNow!).m_apApparelPanel.m_fingerImage;
        _play.Do("[{ wait: 4.5 }]");
        var resting = finger.Alpha;
        _play.Do("[{ wait: 1 }]");

        Assert.Equal(0, resting, 0.05f);
        Assert.InRange(finger.Alpha, 0.15f, 0.85f);
    }

    [Fact]
    public void DressingTakesThreeSwipesAndOpensTheEntrance()
    {
        _play.Play("desk");
        Assert.All(["WM_Police_Pistol", "WM_Police_WorkPermit", "WM_Police_Necktie"], item => Assert.True(Window_Bag.FindWindow()!.HasItem(item)));

        _play.Play("dressing", from: "dressing");

        Assert.Equal(MissionName.WMInlet, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.All(["WMUsePolicePistol", "WMUsePoliceNecktie"], key => Assert.True(GameDataManager.GetOpreationData(key)));
        Assert.Equal(0, Window_Bag.FindWindow()!.m_ItemCount);
    }

    // The spotlight's hole on the lock lies over the cabinet's door as well: a tap there goes through too.
    [Fact]
    public void ATapInTheSpotlightOnTheCabinetsDoorOpensTheLocksCloseUp()
    {
        _play.Play("first-hint").Do("[{ wait: reach cabinet-lock, limit: 10 }, { press: [226, 384] }, release, { wait: 1 }]");

        Assert.True(GameDataManager.GetSetttingData("PickupCabinetLock", false));
        Assert.True(_play.Holds("cabinet"));
    }

    // The holster's frames are its flap alone, never the panel that it lies in.
    [Fact]
    public void TheHolsterShowsOnlyItsOwnFrames()
    {
        _play.Play("desk").Do("[{ wait: 1.5 }]");

        var frames = Node.FindActive("holster")!.Require<Velmora.Kit.PlayFrameBySprites>().m_SpriteList;
        Assert.Equal(3, frames.Length);
        Assert.DoesNotContain(frames, frame => frame.Name.Contains("area", StringComparison.Ordinal));
    }
}
