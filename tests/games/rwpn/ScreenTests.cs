using RWPN;
using Velmora.Kit.Rooms;

namespace Velmora.Tests.Rwpn;

public sealed class ScreenTests
{
    [Fact]
    public void Every_pop_and_panel_shields_its_room()
    {
        using var play = RwpnPlay.InRoom(1);

        Assert.All(Enum.GetValues<MissionName>(), name =>
        {
            var views = MissionManager.Instance.OpenMission(name).Node.Subtree()
                .Where(node => node.GetComponent<PopBase>() != null || node.GetComponent<PanelBase>() != null)
                .ToList();
            Assert.NotEmpty(views);
            Assert.Empty(views.Select(Shield.GapIn).OfType<string>().ToList());
        });
    }

    [Fact]
    public void An_unknown_paragraph_finishes_at_once_and_does_not_replay_the_last()
    {
        using var play = RwpnPlay.InRoom(1);
        play.Sitting.FailsOnErrors = false;
        var finished = 0;

        RoomSteps.Say("C0000", () => finished++);

        Assert.Equal(1, finished);
        Assert.False(play.Holds("Window_Chat"));
        Assert.Contains("C0000", $"{Assert.Single(play.Sitting.Errors)}");
    }

    [Fact]
    public void A_panel_shows_at_the_darkest_point_of_its_flash_and_nothing_is_tapped_meanwhile()
    {
        using var play = RwpnPlay.InRoom(5).Do("[{ tap: niche, quick: true }]");
        Assert.False(play.Holds("niche-panel"));
        Assert.False(play.Holds("reach door"));

        play.Do("[{ wait: 0.3 }]");

        Assert.True(play.Holds("reach niche-panel/compass"));
    }

    [Theory]
    [InlineData(2, "agree", 2, false)]
    [InlineData(3, "decline", 3, false)]
    [InlineData(3, "agree", 0, true)]
    public void Gold_is_taken_only_for_what_is_agreed_and_affordable(int gold, string answer, int left, bool runs)
    {
        using var play = RwpnPlay.InRoom(1);
        GameDataManager.Gold = gold;
        var ran = false;
        Window_CW.OpenWindow().ShowUseGoldConfirm(3, () => ran = true);

        play.Do($"[{{ tap: Window_CW/{answer} }}]");

        Assert.Equal(($"{left}", runs), (RoomSteps.Bag.mGoldText.Value, ran));
    }

    [Fact]
    public void A_rating_pays_and_is_remembered()
    {
        using var play = RwpnPlay.InRoom(1);
        GameDataManager.Gold = 0;
        WindowManager.Instance.OpenWindow<Window_Store>(WindowName.Window_Store).Btn_Appraise();

        play.Do("[{ tap: Window_CW/agree }, { wait: Window_Store/=2 }, { wait: floating/=You received 2 }]");
        play.Restart().Start();

        Assert.True(GameDataManager.IsAppraise);
    }

    [Fact]
    public void An_answer_in_the_confirm_box_does_not_linger_for_the_next_question()
    {
        using var play = RwpnPlay.InRoom(1);
        UIRoot.Instance.Btn_ShowCloseConfirm();
        play.Do("[{ tap: confirm/decline }]");
        UIRoot.Instance.ShowConnectionFailed();
        play.Do("[{ tap: confirm/ok }]");
        UIRoot.Instance.ShowADConfirm();
        play.Do("[{ tap: confirm/agree }]");
        Assert.True(MissionManager.Instance.m_MissionNow!.m_IsWatchAd);

        UIRoot.Instance.ShowCongratulation();
        play.Do("[{ tap: confirm/decline }]");

        Assert.False(play.Holds("Mission1"));
    }
}
