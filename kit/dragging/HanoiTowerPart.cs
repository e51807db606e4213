namespace Velmora.Kit;

/// <summary>The lock that a <see cref="HanoiTowerPart"/> below it reports to.</summary>
public interface ITowerLock
{
    /// <summary>The disc has been let go.</summary>
    void ChargeMove(HanoiTowerPart part);
}

/// <summary>A disc of a <see cref="Tower"/>.</summary>
public class HanoiTowerPart : DragBase
{
    /// <summary>The column that it stands in.</summary>
    public int m_ColIndex;

    /// <summary>Its number, which is also its place in the lock's list of discs.</summary>
    public int m_Key;

    public Image m_Trigger => Node.Require<Image>();

    private LayoutElement m_LayoutElement => Node.GetOrAddComponent<LayoutElement>();

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        m_LayoutElement.IgnoreLayout = true;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        Node.GetComponentInParent<ITowerLock>()?.ChargeMove(this);
        m_LayoutElement.IgnoreLayout = false;
    }
}
