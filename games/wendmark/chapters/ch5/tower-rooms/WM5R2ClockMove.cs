namespace Wendmark;

/// <summary>A clock that slides along its shelf under the finger.</summary>
public sealed class WM5R2ClockMove : WM5R2Clock, IDragHandler
{
    /// <summary>The least anchored x.</summary>
    public float minX;

    /// <summary>The greatest anchored x.</summary>
    public float maxX;

    /// <summary>The node moved.</summary>
    [Required] public Node m_trans = null!;

    public void OnDrag(PointerEvent pointer)
    {
        if (Input.TouchCount > 1)
        {
            return;
        }

        var x = m_trans.AnchoredPosition.X + (pointer.Delta.X / UIRoot.Instance.m_screenMovescale);
        m_trans.AnchoredPosition = new Vector2(Math.Clamp(x, minX, maxX), m_trans.AnchoredPosition.Y);
    }
}
