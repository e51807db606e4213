namespace TS10;

/// <summary>The glass pipes behind their cover. The pipe of the running tap shows its way.</summary>
public sealed class Panel6_WaterTube : PanelBase
{
    private const float RunningAlpha = 0.5f;

    private static readonly string[] SeenFlags = ["6_1004", "6_1005", "6_1006"];

    /// <summary>The cover.</summary>
    [Required] public Image m_CloseImage = null!;

    /// <summary>Its padlock.</summary>
    [Required] public Image m_LockImage = null!;

    /// <summary>The flow of each tap.</summary>
    [Required] public Image[] m_WaterImages = null!;

    public override void Open()
    {
        base.Open();
        foreach (var (flow, flag) in m_WaterImages.Zip(SeenFlags))
        {
            flow.RaycastTarget = flow.Alpha > RunningAlpha;
            if (flow.RaycastTarget)
            {
                Done(flag);
            }
        }
    }

    public void Btn_OpenWaterTube()
    {
        if (TryUse("Key", "T1001"))
        {
            m_LockImage.HideImage(false);
            m_CloseImage.HideImage(false);
            ((Mission6)m_Mission).m_WaterTubeLockImage.InVisiable();
            Done("6_1003", step: 1);
        }
    }

    public void Btn_WaterClick() => ShowTop("T1016");
}
