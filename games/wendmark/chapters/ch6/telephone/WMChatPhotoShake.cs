namespace Wendmark;

/// <summary>
/// The photograph as the pointer shakes it: a tap, or each turn of a drag up and down, is one shake of the telephone.
/// </summary>
public sealed class WMChatPhotoShake : Component, IPointerClickHandler, IBeginDragHandler, IDragHandler
{
    // How far a stroke must go before its turn counts, in screen units.
    private const float Stroke = 24;

    [Required] public WMChatPuzzleLock m_lock = null!;

    private int _way;
    private float _travel;

    public void OnPointerClick(PointerEvent pointer) => m_lock.ShakeByHand();

    public void OnBeginDrag(PointerEvent pointer) => (_way, _travel) = (0, 0);

    public void OnDrag(PointerEvent pointer)
    {
        pointer.IsClickSpent = true;
        var way = Math.Sign(pointer.Delta.Y);
        if (way == 0)
        {
            return;
        }

        if (way != _way)
        {
            if (_way != 0 && _travel >= Stroke)
            {
                m_lock.ShakeByHand();
            }

            (_way, _travel) = (way, 0);
        }

        _travel += Math.Abs(pointer.Delta.Y);
    }
}
