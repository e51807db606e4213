namespace GRV;

/// <summary>Turns the view to the door, which is what answers the telephone.</summary>
public sealed class M5PhoneFlow : GameBase
{
    private const float ScrollSeconds = 1;
    private const float BlinkSeconds = 2;
    private const int Blinks = 6;
    private const float TalkAfterSeconds = 0.3f;

    /// <summary>The room, anchored by its left edge.</summary>
    [Required] public Node m_ScrollViewContent = null!;

    /// <summary>The close-up of the door.</summary>
    [Required] public PopBase m_DoorDotPop = null!;

    /// <summary>The light that blinks on the door.</summary>
    [Required] public Image m_Door = null!;

    public void ShowDoorClick()
    {
        CanUITouch = false;
        var rest = m_ScrollViewContent.AnchoredPosition.X;
        Scroll(((int)Screen.Width / 2) - UIPointConvert(m_Door.Node, m_ScrollViewContent).X).OnComplete(() =>
        {
            m_Door.Node.SetActive(true);
            m_Door.RunBlink(BlinkSeconds, Blinks, () => Answer(rest));
        });
    }

    private Tween Scroll(float x) => m_ScrollViewContent.TweenAnchoredMoveX(x, ScrollSeconds).SetEase(Ease.InOutSine);

    private void Answer(float rest)
    {
        CanUITouch = true;
        m_Door.Node.SetActive(false);
        m_DoorDotPop.Btn_Open();

        // This room cannot be dragged, so it slides back behind the close-up.
        Scroll(rest);
        DelayStart(TalkAfterSeconds, () => StartChat(IsDo("螺丝拆完") ? "5033" : "5015"));
    }
}
