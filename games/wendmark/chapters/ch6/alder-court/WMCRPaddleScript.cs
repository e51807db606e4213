namespace Wendmark;

/// <summary>The arcade's paddle: dragged along the bottom by one finger while a ball is in play.</summary>
public sealed class WMCRPaddleScript : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public bool dragging { get; private set; }

    /// <summary>The paddle's smallest x (X) and largest x (Y).</summary>
    public Vector2 m_MinMaxX;

    [Required] public WMBreakTheBricksLock m_lock = null!;

    /// <summary>The paddle's body, which the drag moves.</summary>
    [Required] public Node m_decorateRect = null!;

    private static bool OneFinger => Input.TouchCount <= 1;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (OneFinger)
        {
            dragging = true;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!OneFinger || !dragging || m_lock.CurrentGameState != BTBGameState.Playing)
        {
            return;
        }

        var place = m_decorateRect.AnchoredPosition;
        var x = Math.Clamp(place.X + (pointer.Delta.X / UIRoot.Instance.m_screenMovescale), m_MinMaxX.X, m_MinMaxX.Y);
        m_decorateRect.AnchoredPosition = place with { X = x };
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    /// <summary>Back to the middle.</summary>
    public void RestInit() => m_decorateRect.AnchoredPosition = m_decorateRect.AnchoredPosition with { X = 0 };
}
