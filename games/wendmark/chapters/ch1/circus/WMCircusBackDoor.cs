namespace Wendmark;

/// <summary>Beyond the circus back door: the lamp shows the storeroom, and the chapter's closing scene plays.</summary>
public sealed class WMCircusBackDoor : MissionPanelBase
{
    private const string LitLamp = "WM_CircusTroupe_LightLamp";
    private const string TooDarkTop = "633";
    private const float ShadeSeconds = 1;

    /// <summary>The closing scene, whose clip ends the chapter.</summary>
    [Required] public Node m_cgObject = null!;

    public Image? m_shadeImage;

    public override void Open()
    {
        base.Open();
        ShowScene();
        SoundManager.Instance.PlayBGM(SoundName.p1overBg);
    }

    /// <summary>A touch with the lit lamp selected plays the scene again, behind a fade.</summary>
    public void OnClickTouchBack()
    {
        if (!Running.Bag.IsSelect(LitLamp))
        {
            UIRoot.Instance.ShowTop(TooDarkTop);
            return;
        }

        var shade = m_shadeImage ?? UIRoot.Instance.m_shadeImage;
        if (shade == null)
        {
            ShowScene();
            return;
        }

        // Black first and clear again after, as the door does: the other order would leave the night behind black.
        Tweens.Kill(shade);
        shade.TweenAlpha(1, ShadeSeconds).OnComplete(() =>
        {
            ShowScene();
            shade.Hide(ShadeSeconds);
        });
    }

    public void Btn_Like() => AppConst.Visit(AppConst.LikeUrl);

    public void OnClickSina() => AppConst.Visit(AppConst.MoreGameUrl);

    public void OnClickTapTap() => AppConst.Visit(AppConst.MoreGameUrl);

    public void OnClickGameOver()
    {
    }

    private void ShowScene()
    {
        UIRoot.Instance.ShowHideBagForCommon(false);
        m_cgObject.SetActive(true);
    }
}

/// <summary>
/// The end of the chapter's closing scene: black, the part's flags, an empty bag, and the night behind the circus, with
/// the bag and the HUD back.
/// </summary>
public sealed class OneGameOverCG : Component
{
    private const string GameOverKey = "WMP2GameOver";
    private const string PartOver = "P2Over";

    /// <summary>Called by the clip at its end.</summary>
    public void GameOver() => GameManager.CrossIntoPart(PartOver, SoundName.p2_1Bg, MissionName.WMCircusPostern, () =>
    {
        GameDataManager.SaveOperationData(GameOverKey);
        // The closing panel hid them; the next chapter is played with them.
        UIRoot.Instance.ShowHideBagForCommon(true);
    });
}
