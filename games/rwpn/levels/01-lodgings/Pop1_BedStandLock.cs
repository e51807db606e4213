namespace RWPN;

/// <summary>The wheels of the bed stand.</summary>
public class Pop1_BedStandLock : SPMBase
{
    /// <summary>The drawn bolt.</summary>
    [Required] public Image m_BedStandOpenImage1 = null!;

    /// <summary>The open drawer in the room.</summary>
    [Required] public Image m_BedStandOpenImage2 = null!;

    /// <summary>The key in it.</summary>
    [Required] public Image m_KeyImage = null!;

    /// <summary>Opens this pop.</summary>
    [Required] public Image m_LockTrigger = null!;

    public override void Success()
    {
        m_LockTrigger.RaycastTarget = false;
        m_BedStandOpenImage2.ShowImage();
        m_BedStandOpenImage1.Visiable();
        m_KeyImage.ShowImage(raycastTarget: true);
        m_IsOver = true;
    }

    protected override void OnCreate() => UseDigits();
}
