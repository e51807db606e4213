namespace Wendmark;

/// <summary>
/// The laser table of the drawing office: eight brass pins joined by twelve beams, dragged until no beam crosses
/// another. The beams shine only once the table's fuse is in.
/// </summary>
public sealed class WMClinicLockLaserIntersect : UntangleLock<WMClinicLockIntersectItem>
{
    /// <summary>The key that the fuse's target stores.</summary>
    public const string SwitchKey = "WMP5L1TouchSwitchOK";

    /// <summary>The group of beams, shown once the fuse is in.</summary>
    [Required] public Node m_ligatureObejct = null!;

    /// <summary>The pins follow the finger in layout units.</summary>
    protected override float DragScale => UIRoot.Instance.m_screenMovescale;

    public override void Open()
    {
        base.Open();
        if (Locks.GetOpreationData(SwitchKey) && !IsSolved)
        {
            m_ligatureObejct.SetActive(true);
        }
    }
}
