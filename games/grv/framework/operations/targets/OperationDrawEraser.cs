namespace GRV;

/// <summary>A picture that is rubbed away, or painted in, with the needed item.</summary>
public class OperationDrawEraser : OperationBase, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The brush of a stroke's first touch.</summary>
    public DrawShape m_DrawShape = DrawShape.Circle;

    /// <summary>Whether it is rubbed away or painted in.</summary>
    public DrawType m_DrawType = DrawType.Eraser;

    /// <summary>The width of the brush.</summary>
    public int m_BrushScale = 80;

    /// <summary>How much of the picture must be done.</summary>
    public float m_CompleteRate = 0.75f;

    private ScratchSurface? _surface;

    public override void Init()
    {
        base.Init();
        if (!IsDone)
        {
            _surface ??= new ScratchSurface(Node.Require<Image>(), m_DrawType, m_BrushScale)
            {
                SparesEdge = true
            };
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (_surface != null && IsNeedItemSelect())
        {
            _surface.Begin(pointer.Position, m_DrawShape);
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (_surface is { IsStroking: true } && _surface.End(m_CompleteRate))
        {
            DoCompleteTween();
        }
    }

    public override void CompleteTween(Action? callback)
    {
        base.CompleteTween(callback);
        ShowFinished();
    }

    public override void Complete()
    {
        base.Complete();
        ShowFinished();
    }

    protected override void OnUpdate()
    {
        if (_surface is { IsStroking: true })
        {
            _surface.Continue(Input.PointerPosition);
        }
    }

    private void ShowFinished()
    {
        _surface = null;
        ScratchSurface.ShowFinished(Node.Require<Image>(), m_DrawType);
    }
}
