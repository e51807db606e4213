namespace RWPN;

/// <summary>A rotary dial: each turn and release enters one number.</summary>
public class RouletteBase : Component, IDragHandler, IEndDragHandler
{
    private const int HalfTurn = 180;
    private const float FlashSeconds = 0.25f;

    /// <summary>The reset button.</summary>
    [Required] public Image m_ResetTrigger = null!;

    /// <summary>The slots, filled from the first.</summary>
    [Required] public Text[] m_Texts = [];

    /// <summary>The answer.</summary>
    public string m_CorrectKey = "";

    /// <summary>The numbers round the dial; the first place is the rest position.</summary>
    public string[] m_Nums = ["", "1", "2", "3", "4", "5", "6", "7", "8", "9", "0"];

    private int m_nowIndex;

    private Image m_trigger => Node.Require<Image>();

    private float m_angle => HalfTurn / m_Nums.Length;

    private bool IsRight => string.Concat(m_Texts.Select(slot => slot.Value)) == m_CorrectKey;

    public void OnDrag(PointerEvent pointer)
    {
        Tweens.Kill(Node);
        Node.Rotate(RotateBase.TurnOf(pointer));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var place = (int)MathF.Round(Node.Rotation / m_angle / 2, MidpointRounding.AwayFromZero);
        if (place >= 1 && place < m_Nums.Length)
        {
            Enter(m_Nums[place]);
        }

        Node.TweenRotate(0, RoomEffects.StepSeconds);
    }

    public virtual void Success()
    {
    }

    public void Btn_Reset()
    {
        m_nowIndex = 0;
        m_trigger.RaycastTarget = true;
        foreach (var slot in m_Texts)
        {
            Tweens.Complete(slot, Callbacks.None);
            slot.Value = "";
        }
    }

    private void Enter(string number)
    {
        m_Texts[m_nowIndex++].Value = number;
        var isFull = m_nowIndex == m_Texts.Length;
        m_trigger.RaycastTarget = !isFull && !IsRight;
        if (IsRight)
        {
            m_ResetTrigger.RaycastTarget = false;
            Success();
        }
        else if (isFull)
        {
            m_Texts.FlashRed(FlashSeconds).OnComplete(Btn_Reset);
        }
    }
}
