namespace Velmora.Kit;

/// <summary>A click target whose picture is rubbed away or painted in.</summary>
public abstract class ScratchTarget : OperationBase, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The stamp of a stroke's first touch.</summary>
    public DrawShape m_DrawShape = DrawShape.Circle;

    /// <summary>Rubbing away or painting in.</summary>
    public DrawType m_DrawType;

    /// <summary>The width of the brush.</summary>
    public int m_BrushScale = 80;

    /// <summary>The share of the picture that completes it.</summary>
    public float m_CompleteRate = 0.75f;

    private ScratchSurface? _surface;

    private Image m_Image => Node.Require<Image>();

    public override void Init()
    {
        base.Init();
        if (!IsDone)
        {
            _surface = new ScratchSurface(m_Image, m_DrawType, m_BrushScale) { SparesEdge = true };
        }
    }

    public override void CompleteTween()
    {
        base.CompleteTween();
        ShowFinished();
    }

    public override void Complete(int type)
    {
        base.Complete(type);
        ShowFinished();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (HasNeededItem)
        {
            _surface?.Begin(pointer.Position, m_DrawShape);
        }
        else
        {
            RefuseStroke();
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // The stroke ends with the finger, whatever is held; only completing needs the item.
        if (_surface is not { } surface)
        {
            return;
        }

        var covered = surface.End(m_CompleteRate);
        if (HasNeededItem && covered)
        {
            Finish();
        }
        else if (HasNeededItem)
        {
            Progressed(surface.Shown);
        }
    }

    /// <summary>Answers a stroke without the needed item.</summary>
    protected virtual void RefuseStroke() => CheckItem();

    /// <summary>Enough of the picture has been dealt with: the items move, the value is stored, the look plays.</summary>
    protected virtual void Finish()
    {
        Settle();
        CompleteTween();
    }

    /// <summary>A stroke ended short of the goal, with this share of the picture showing.</summary>
    protected virtual void Progressed(float shown)
    {
    }

    /// <summary>Ends the rubbing for good: the picture takes no more strokes.</summary>
    protected void StopScratching()
    {
        m_Image.RaycastTarget = false;
        _surface = null;
    }

    protected override void OnUpdate() => _surface?.Continue(Input.PointerPosition);

    private void ShowFinished()
    {
        _surface = null;
        ScratchSurface.ShowFinished(m_Image, m_DrawType);
    }
}
