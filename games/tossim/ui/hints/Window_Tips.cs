namespace TS10;

/// <summary>Pages through the pictures of the room's hint steps, free of charge.</summary>
public sealed class Window_Tips : WindowBase
{
    /// <summary>The picture, on a node with an aspect fitter.</summary>
    [Required] public Image m_Tip = null!;

    /// <summary>What holds the picture.</summary>
    [Required] public Node m_TipContentTrans = null!;

    /// <summary>The button to the step before.</summary>
    [Required] public Image m_Prev = null!;

    /// <summary>The button to the next step.</summary>
    [Required] public Image m_Next = null!;

    private int m_NowIndex;

    public override void Open()
    {
        base.Open();
        ShowTip(CurrentRoom.m_StepNow);
    }

    public void ShowTip(int index)
    {
        m_NowIndex = index;
        m_TipContentTrans.AnchoredPosition = Vector2.Zero;
        m_Tip.ShowFitted(GameManager.Instance.LoadSprite($"tips{(int)CurrentRoom.m_MissionName}-{index}"));
        m_Prev.Enabled = index > 0;
        m_Next.Enabled = index < CurrentRoom.m_TipLength;
    }

    public void Btn_Next() => Page(1);

    public void Btn_Prev() => Page(-1);

    private void Page(int by)
    {
        SoundManager.Instance.PlayButtonEffect();
        ShowTip(m_NowIndex + by);
    }
}
