namespace Velmora.Kit.Rooms;

/// <summary>Lets the player rub the picture on this node away, or paint it in.</summary>
public class UIDETB : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The stamp of the first touch; strokes are always square.</summary>
    public DrawShape m_DrawShape;

    /// <summary>Whether the picture is rubbed away or painted in.</summary>
    public DrawType m_DrawType;

    /// <summary>The width of the brush.</summary>
    public int m_BrushScale = 40;

    /// <summary>The share of the picture that counts as all of it.</summary>
    public float m_CompleteRate = 0.99f;

    private ScratchSurface? _surface;

    /// <summary>Runs on every release once enough has been done.</summary>
    public virtual void Complete()
    {
    }

    public virtual void OnPointerDown(PointerEvent pointer) => _surface?.Begin(pointer.Position, m_DrawShape);

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (_surface?.End(m_CompleteRate) == true)
        {
            Complete();
        }
    }

    protected override void OnStart()
    {
        if (GetComponent<Image>() is { Sprite: not null } picture)
        {
            _surface = new ScratchSurface(picture, m_DrawType, m_BrushScale) { IncludesRim = true };
        }
    }

    protected override void OnUpdate()
    {
        if (_surface is { IsStroking: true })
        {
            _surface.Continue(Input.PointerPosition);
        }
    }
}
