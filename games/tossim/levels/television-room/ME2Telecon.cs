namespace TS10;

/// <summary>The remote in the hand. With both batteries in, it becomes a plain item.</summary>
public sealed class ME2Telecon : MissionExtendsBase
{
    private const float CoverOffY = -283;
    private const float CoverOnY = -110;
    private const float SlideSeconds = 0.5f;
    private const float BlinkDelay = 0.2f;
    private const float BlinkSeconds = 0.1f;

    /// <summary>The back.</summary>
    [Required] public Image m_BackImage = null!;

    /// <summary>The batteries' cover.</summary>
    [Required] public Image m_CoverImage = null!;

    /// <summary>What is tapped on the back.</summary>
    [Required] public Image m_BackTrigger = null!;

    /// <summary>The left battery.</summary>
    [Required] public Image m_Battery1Image = null!;

    /// <summary>The right battery.</summary>
    [Required] public Image m_Battery2Image = null!;

    /// <summary>The front.</summary>
    [Required] public Image m_FaceImage = null!;

    /// <summary>The lamp on the front.</summary>
    [Required] public Image m_TipImage = null!;

    /// <summary>What is tapped on the front.</summary>
    [Required] public Image m_FaceTrigger = null!;

    private bool m_IsCover = true;
    private bool m_IsSetLeftBattery;
    private bool m_IsSetRightBattery;

    public void Btn_BackClick()
    {
        if (m_IsCover)
        {
            // The cover slides off the end of the remote, and is put aside rather than left in the air.
            m_CoverImage.Node.TweenAnchoredMoveY(CoverOffY, SlideSeconds);
            m_CoverImage.TweenAlpha(0, SlideSeconds);
            m_IsCover = false;
        }
        else if (m_IsSetLeftBattery && m_IsSetRightBattery)
        {
            CloseBack();
        }
        else if (TryUse("Battery"))
        {
            InsertBattery();
        }
    }

    public void Btn_TeleconClick()
    {
        m_TipImage.Color = Color.Clear;
        m_TipImage.TweenColor(Color.Red, BlinkSeconds).SetDelay(BlinkDelay);
        if (Owner<Mission2>().m_isOpenTV)
        {
            m_FaceTrigger.RaycastTarget = !UIRoot.Instance.GetMissionExtends("ME2TV", out ME2TV? _);
        }
    }

    private void InsertBattery()
    {
        if (!m_IsSetLeftBattery)
        {
            m_Battery1Image.ShowImage();
            m_IsSetLeftBattery = true;
            return;
        }

        m_Battery2Image.ShowImage();
        m_IsSetRightBattery = true;
        Done("2_1004", step: 1);
        CloseBack();
    }

    private void CloseBack()
    {
        m_IsCover = true;
        m_BackTrigger.RaycastTarget = false;
        Tweens.Kill(m_CoverImage.Node);
        m_CoverImage.TweenAlpha(1, SlideSeconds);
        m_CoverImage.Node.TweenAnchoredMoveY(CoverOnY, SlideSeconds).OnComplete(TurnOver);
    }

    private void TurnOver()
    {
        Array.ForEach([m_CoverImage, m_BackImage, m_Battery1Image, m_Battery2Image], part => part.HideImage());
        m_FaceImage.ShowImage();
        m_TipImage.ShowImage().OnComplete(() => m_FaceTrigger.RaycastTarget = true);
        if (Bag.GetBagItem("Telecon")?.m_Info is { } remote)
        {
            remote.m_ItemType = ItemType.Normal;
            remote.m_BigSprite = null;
        }
    }
}
