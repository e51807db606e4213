namespace Wendmark;

/// <summary>
/// The sewer's valve box: seven knobs that turn a notch at a tap. Neighbouring knobs may not stand at the same notch, and
/// some notches are pinned; a blocked knob turns back the other way, or not at all.
/// </summary>
public sealed class WMSwerBoxLock : LockBase
{
    private const string FirstTurn = "S10074";
    private const float TurnSeconds = 0.1f;
    private const float FullTurn = -360;

    public Node[] m_Trans = [];

    /// <summary>Notches in a full turn.</summary>
    public int m_MaxKey;

    public int[] m_Key = [];
    public int[] m_MyKey = [];
    public int[] m_initKey = [];

    /// <summary>Degrees of a notch, clockwise.</summary>
    public int m_Power;

    public bool[] m_isDirection = [];

    /// <summary>The notches that knobs 0 and 2, knobs 3 and 4, and knobs 5 and 6 may never take.</summary>
    public int[] m_moveSmall = [];
    public int[] m_moveMiddle = [];
    public int[] m_moveBig = [];

    public override void CloseInit()
    {
        m_isDirection = new bool[m_Trans.Length];
        m_initKey = [.. m_MyKey];
        ComputePower();
        LockReset();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        ComputePower();
        foreach (var (index, knob) in m_Trans.Take(m_Key.Length).Index())
        {
            knob.Rotation = m_Power * m_Key[index];
        }

        base.OpenInit();
    }

    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        foreach (var (index, knob) in m_Trans.Index())
        {
            Tweens.Kill(knob, complete: true);
            knob.Rotation = m_Power * m_MyKey[index];
        }
    }

    public override void LockOpen()
    {
        foreach (var (index, knob) in m_Trans.Take(m_Key.Length).Index())
        {
            Tweens.Kill(knob, complete: true);
            knob.Rotation = m_Power * m_Key[index];
        }

        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        Locks.StartChat(FirstTurn, save: true);
        var turns = m_MaxKey;
        var now = m_MyKey[index];
        var forward = (now + 1) % turns;
        var backward = (now + turns - 1) % turns;
        var next = m_isDirection[index] ? backward : forward;
        if (!IsPass(index, next))
        {
            var other = m_isDirection[index] ? forward : backward;
            if (IsPass(index, other))
            {
                m_isDirection[index] = !m_isDirection[index];
                next = other;
            }
            else
            {
                Refuse(m_Trans[index]);
                next = now;
            }
        }

        if (next != now)
        {
            m_MyKey[index] = next;
            var step = m_isDirection[index] ? -m_Power : m_Power;
            m_Trans[index].TweenRotate(step, TurnSeconds, RotateMode.Added);
        }

        OpenIf(m_MyKey.SequenceEqual(m_Key));
    }

    /// <summary>Whether a knob may stand at a notch.</summary>
    public bool IsPass(int knob, int notch) => knob switch
    {
        0 or 2 => !m_moveSmall.Contains(notch) && notch != m_MyKey[1],
        1 => notch != m_MyKey[0] && notch != m_MyKey[2],
        3 => !m_moveMiddle.Contains(notch) && notch != m_MyKey[4],
        4 => !m_moveMiddle.Contains(notch) && notch != m_MyKey[3],
        5 => !m_moveBig.Contains(notch) && notch != m_MyKey[6],
        6 => !m_moveBig.Contains(notch) && notch != m_MyKey[5],
        _ => true,
    };

    private void ComputePower() => m_Power = m_MaxKey == 0 ? 0 : (int)FullTurn / m_MaxKey;
}
