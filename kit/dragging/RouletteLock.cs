namespace Velmora.Kit;

/// <summary>A rotary dial: each turn and release enters one number.</summary>
public class RouletteLock : Component, IDragHandler, IEndDragHandler
{
    private const int HalfTurn = 180;
    private const float FlashSeconds = 0.25f;
    private const float ReturnSeconds = 0.1f;
    private const int FlashLegs = 4;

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
        Node.Rotate(pointer.Delta.X + (pointer.Delta.Y / 2));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var place = (int)MathF.Round(Node.Rotation / m_angle / 2, MidpointRounding.AwayFromZero);
        if (place >= 1 && place < m_Nums.Length)
        {
            Enter(m_Nums[place]);
        }

        Node.TweenRotate(0, ReturnSeconds);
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

    /// <summary>
    /// Whether a right code leaves the dial as it is, flashing and clearing its row once the row is full like any other;
    /// otherwise the dial stops on a right code.
    /// </summary>
    protected virtual bool RightCodeFillsOn => false;

    private void Enter(string number)
    {
        m_Texts[m_nowIndex++].Value = number;
        var isFull = m_nowIndex == m_Texts.Length;
        var isRight = IsRight;
        m_trigger.RaycastTarget = !isFull && (RightCodeFillsOn || !isRight);
        if (isRight)
        {
            m_ResetTrigger.RaycastTarget = false;
            Success();
        }

        if (isFull && (RightCodeFillsOn || !isRight))
        {
            var flashes = m_Texts.Select(slot =>
            {
                Tweens.Complete(slot);
                return slot.TweenColor(Color.Red, FlashSeconds).SetLoops(FlashLegs, LoopType.Yoyo);
            }).ToList();
            flashes[0].OnComplete(Btn_Reset);
        }
    }
}
