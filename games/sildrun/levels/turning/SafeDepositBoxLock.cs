namespace Game02;

/// <summary>
/// A safe's dial turned left and right; each turn enters a direction. Once both ways and three turns are in, a wrong
/// entry sends the dial home and empties the entry.
/// </summary>
public sealed class SafeDepositBoxLock : LockBase
{
    private const int Right = 0;
    private const int Left = 1;
    private const float TurnSeconds = 0.1f;
    private const float HomeSeconds = 1;
    private const float OpenAngle = 60;
    private const float OpenSeconds = 0.2f;

    /// <summary>The dial.</summary>
    [Required] public Node m_Trans = null!;

    /// <summary>The answer: "0" for a turn of trigger 0, "1" for one of trigger 1.</summary>
    public string m_Key = "";

    /// <summary>The degrees of one turn.</summary>
    public int m_Power;

    /// <summary>Opens as soon as the entry is the answer; otherwise only a skip opens it.</summary>
    public bool isAuto = true;

    private string m_MyKey = "";
    private int clickleft;
    private int clickright;

    /// <summary>Whether the dial has been turned both ways, three turns in all, so that the entry can be judged.</summary>
    private bool IsJudged => (clickleft >= 2 && clickright >= 1) || (clickleft == 1 && clickright >= 2);

    /// <summary>Whether every entered turn, up to the answer's length, is the answer's.</summary>
    private bool IsOnTrack => m_MyKey.Zip(m_Key).All(turn => turn.First == turn.Second);

    public override void Btn_TriggerClick(int index)
    {
        if (index is not (Right or Left))
        {
            return;
        }

        PlayTouchSound();
        m_MyKey += CodeEntry.Digits(index);
        var degrees = index == Right ? m_Power : -m_Power;
        m_Trans.TweenRotate(degrees, TurnSeconds, RotateMode.Added).OnComplete(() => Count(index));
        if (IsJudged && !IsOnTrack)
        {
            TurnHome();
            return;
        }

        OpenIf(isAuto && m_MyKey.Length >= m_Key.Length && IsOnTrack);
    }

    /// <summary>Turns the dial home and empties the entry.</summary>
    public void IsManual() => TurnHome();

    public override void LockOpen()
    {
        Tweens.Complete(m_Trans);
        m_Trans.TweenRotate(OpenAngle, OpenSeconds);
        base.LockOpen();
    }

    private void Count(int index)
    {
        if (index == Right)
        {
            clickright++;
        }
        else
        {
            clickleft++;
        }
    }

    private void TurnHome()
    {
        Arm(false);
        Tweens.Complete(m_Trans);
        m_Trans.TweenRotate(0, HomeSeconds).OnComplete(() =>
        {
            Arm(true);
            (m_MyKey, clickleft, clickright) = ("", 0, 0);
        });
    }

    private void Arm(bool armed) => Array.ForEach(m_Triggers, trigger => trigger.RaycastTarget = armed && !m_LockOpend);
}
