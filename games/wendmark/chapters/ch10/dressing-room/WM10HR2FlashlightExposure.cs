namespace Wendmark;

/// <summary>Mira's torch over the dark dressing room: a tap that does not drag, with the light on nothing, finds nothing.</summary>
public sealed class WM10HR2FlashlightExposure : TorchCircle, IPointerDownHandler, IPointerUpHandler
{
    private const string Nothing = "1174";

    [Required] public WMPHR2Flashlight m_light = null!;

    public bool m_isTouch { get; private set; }

    public override void Init()
    {
        base.Init();
        InitClick(-m_TargetRadius, 0, m_TargetRadius, null);
        m_NowPos = new Vector2(-m_TargetRadius, 0);
    }

    public void OnPointerDown(PointerEvent pointer) => m_isTouch = true;

    public override void OnBeginDrag(PointerEvent pointer) => m_isTouch = true;

    public override void OnDrag(PointerEvent pointer)
    {
        m_isTouch = false;
        base.OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (m_isTouch && !m_light.m_isEnter)
        {
            UIRoot.Instance.ShowTop(Nothing);
        }

        m_isTouch = false;
    }
}
