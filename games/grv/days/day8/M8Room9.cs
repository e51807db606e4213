namespace GRV;

/// <summary>The last room, with a door to each ending.</summary>
public sealed class M8Room9 : NormalRoomBase
{
    private const int FinalLevel = 11;
    private const float ThresholdSeconds = 1.5f;
    private const float CaptionSeconds = 2;
    private const float LingerSeconds = 1;

    private static readonly Ending Red = new("E4", 2, Extension.GetColor(255, 80, 80, 255));
    private static readonly Ending White = new("E3", 1, Color.White);

    /// <summary>The caption, clear until it fades in.</summary>
    [Required] public Text m_Text = null!;

    /// <summary>The walk into the light.</summary>
    [Required] public AnimBase m_animBase = null!;

    /// <summary>Picks what lies beyond it by the parameter "WhiteInt".</summary>
    [Required] public Animator m_Animator = null!;

    /// <summary>Holds the whole ending.</summary>
    [Required] public Node m_EndGo = null!;

    /// <summary>The light, which takes the door's colour.</summary>
    [Required] public Image m_Img = null!;

    /// <summary>Takes every tap meanwhile.</summary>
    [Required] public Image m_MaskImg = null!;

    public override void Open()
    {
        base.Open();
        Bag.DeleteItem("GRV_GunItem");
    }

    /// <summary>Door 0 is the red one.</summary>
    public void Btn_GoDoor(int index)
    {
        GameAnalysis.SetUserLevel(FinalLevel);
        SaveDo("M8Room9GoEndDoor");
        GameAnalysis.Umeng_Event("Passage_9_successful");
        UIRoot.Instance.ShowBlack(1, () =>
        {
            m_MaskImg.Node.SetActive(true);
            m_MaskImg.RaycastTarget = true;
            Window_Common.CloseWindow();
            Window_Bag.CloseWindow();
            m_EndGo.SetActive(true);
            UIRoot.Instance.HideBlack(1, () => Play(index == 0 ? Red : White));
        });
    }

    private void Play(Ending ending)
    {
        m_Text.SetText(ending.Caption);
        m_Animator.SetInteger("WhiteInt", ending.State);
        m_Img.Color = ending.Light;
        DelayStart(ThresholdSeconds, () => m_animBase.PlayAnim(ShowCaption));
    }

    private void ShowCaption() => m_Text.TweenAlpha(1, CaptionSeconds).OnComplete(() => DelayStart(LingerSeconds, Finish));

    private void Finish()
    {
        EndPuzzle();
        ActiveObject([m_animBase.Node, m_EndGo, m_Text.Node], false);
        Window_End.OpenWindow();
    }

    private sealed record Ending([Names(ContentKind.Text)] string Caption, int State, Color Light);
}
