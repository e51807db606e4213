namespace Wendmark;

/// <summary>
/// The crocodile toy by the master's bed: its teeth must be pressed in one order, drawn at random once for the life of
/// the room. A wrong tooth bites: the jaw snaps, every tooth comes back up, and the order starts again from its first.
/// </summary>
public sealed class WMPMR3Crocodile : LockBase
{
    private const int FirstPushedOut = 4;
    private const float PressSeconds = 0.5f;

    /// <summary>The order of the teeth, as digits; made once.</summary>
    public string m_Key = "";

    /// <summary>The teeth pressed so far, in order.</summary>
    public string m_MyKey = "";

    /// <summary>How far a pressed tooth moves: teeth 0 to 3 the other way.</summary>
    public Vector2 m_movePoint = new(0, 14);

    /// <summary>Each tooth's place before it is pressed.</summary>
    public Vector2[] m_initPoint = [];

    /// <summary>Shaken when a wrong tooth bites.</summary>
    public Node? m_jawObject;

    [Names(ContentKind.Sound, Except = "")] public string m_biteSoundName = "";

    public Random Draws { get; set; } = Dice.Source;

    public override void CloseInit()
    {
        base.CloseInit();
        RandomKey();
        m_initPoint = [.. m_Triggers.Select(tooth => tooth.Node.AnchoredPosition)];
    }

    /// <summary>Draws the order once: every tooth, each at a uniformly random place.</summary>
    public void RandomKey()
    {
        if (m_Key != "")
        {
            return;
        }

        var left = Enumerable.Range(0, m_Triggers.Length).ToList();
        for (var draw = m_Triggers.Length; draw > 0; draw--)
        {
            var at = Draws.Next(left.Count);
            m_Key += $"{left[at]}";
            left.RemoveAt(at);
        }

        Journal.Info("m_Key" + m_Key);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_Triggers.Length)
        {
            return;
        }

        Running.PlaySound(nameof(SoundName.button));
        var tooth = m_Triggers[index];
        tooth.RaycastTarget = false;
        var by = index < FirstPushedOut ? -m_movePoint : m_movePoint;
        tooth.Node.TweenAnchoredMove(m_initPoint[index] + by, PressSeconds).OnComplete(() => Pressed(index));
    }

    public override void LockReset()
    {
        foreach (var (index, tooth) in m_Triggers.Index())
        {
            Tweens.Complete(tooth.Node, Callbacks.None);
            tooth.Node.AnchoredPosition = m_initPoint[index];
            tooth.RaycastTarget = true;
        }
    }

    private void Pressed(int index)
    {
        m_MyKey += $"{index}";
        if (!m_Key.StartsWith(m_MyKey, StringComparison.Ordinal))
        {
            m_MyKey = "";
            Bite();
            LockReset();
        }
        else if (m_Key == m_MyKey)
        {
            // The base closes the close-up where the template asks it to.
            LockOpen();
        }
    }

    private void Bite()
    {
        Running.PlaySound(m_biteSoundName);
        (m_jawObject ?? Node).Refuse();
    }
}
