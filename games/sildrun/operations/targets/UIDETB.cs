namespace Game02;

/// <summary>
/// A picture rubbed away, or painted in, with an item held. Once enough of it is done the target is saved, the item used,
/// and the open level's method of its key called.
/// </summary>
public class UIDETB : OperationBase, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The stamp of a stroke's first touch.</summary>
    public DrawShape m_DrawShape = DrawShape.Circle;

    /// <summary>Rubbing away or painting in.</summary>
    public DrawType m_DrawType;

    /// <summary>The width of the brush, in pixels of the picture.</summary>
    public int m_BrushScale = 80;

    /// <summary>The share of the picture that completes it.</summary>
    public float m_CompleteRate = 0.75f;

    /// <summary>The picture; the node's own when unset.</summary>
    public Image? m_Image;

    private ScratchSurface? _surface;

    private Image Picture => m_Image ??= Node.Require<Image>();

    public override void Init()
    {
        if (m_Value == 1)
        {
            Complete(0);
            return;
        }

        _surface = new ScratchSurface(Picture, m_DrawType, m_BrushScale) { SparesEdge = true };
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (Bag.IsSelect(m_NeedItemName))
        {
            _surface?.Begin(Input.PointerPosition, m_DrawShape);
        }
        else
        {
            ShowTop(m_FloatingTextId);
        }
    }

    /// <summary>The stroke ends with the finger, whatever is held; only completing needs the item.</summary>
    public virtual void OnPointerUp(PointerEvent pointer)
    {
        var covered = _surface?.End(m_CompleteRate) == true;
        if (!covered || !Bag.IsSelect(m_NeedItemName))
        {
            return;
        }

        GameDataManager.SaveOperationData(m_OperationName);
        Bag.UseItem(m_ItemDestroy);
        CallLevel(m_OperationName);
        Complete(0);
    }

    /// <summary>The finished look: an erased picture is gone, a painted one whole; it takes no more strokes.</summary>
    public override void Complete(int type)
    {
        _surface = null;
        Picture.RaycastTarget = false;
        ScratchSurface.ShowFinished(Picture, m_DrawType);
        Enabled = false;
    }

    protected override void OnUpdate() => _surface?.Continue(Input.PointerPosition);
}
