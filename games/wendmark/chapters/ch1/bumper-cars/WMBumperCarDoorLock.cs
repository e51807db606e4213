namespace Wendmark;

/// <summary>
/// The cashier's cabinet: a key pushes each spring awl up to its top notch, from where it sinks a notch at a time at its own
/// pace. It opens at the moment every awl stands at its red mark together.
/// </summary>
public sealed class WMBumperCarDoorLock : LockBase
{
    private const float Notch = 10;
    private const int KeyRest = 4;
    private const float KeyMoveSeconds = 0.4f;
    private const float KeyTurnSeconds = 0.3f;
    private const float JumpSeconds = 0.1f;
    private const float NotchPause = 0.4f;
    private const float KeyTurned = 3;
    private const float SettleSeconds = 0.1f;

    /// <summary>x: the base height of the red marks; y: the base height of the awls' travel.</summary>
    public Vector2 m_movePoint;

    public Node[] awlTransform = [];

    /// <summary>The red marks, one an awl.</summary>
    public Node[] redLineTransform = [];

    /// <summary>Each awl's notch.</summary>
    public int[] m_MyKey = [];

    /// <summary>Each awl's marked notch.</summary>
    public int[] m_Key = [];

    /// <summary>The top notch.</summary>
    public int awlMaxCount = 8;

    /// <summary>Per awl, the seconds of a one-notch drop.</summary>
    public float[] m_speed = [];

    public bool[] m_isAction = [];

    public int lineHeight;

    /// <summary>Where the key pushes each awl; entry 4 is where it rests.</summary>
    public Vector2[] m_keyPoint = [];

    public Sequence?[] m_seq = [];

    [Required] public Image m_keyImage = null!;

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        m_isAction = new bool[awlTransform.Length];
        m_seq = new Sequence?[awlTransform.Length];
        foreach (var (index, mark) in redLineTransform.Index())
        {
            mark.LocalPosition = new Vector2(mark.LocalPosition.X, m_movePoint.X + Notch * m_Key[index]);
        }

        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index) => AwlAction(index);

    /// <summary>The key pushes awl <paramref name="index"/> up; it then sinks back notch by notch.</summary>
    public void AwlAction(int index)
    {
        if (index >= awlTransform.Length || m_isAction[index])
        {
            return;
        }

        m_isAction[index] = true;
        PlayTouchSound();
        var key = m_keyImage.Node;
        var awl = awlTransform[index];
        var sequence = Tweens.Sequence().SetTarget(this)
            .Append(key.TweenAnchoredMove(m_keyPoint[index], KeyMoveSeconds))
            .Append(key.TweenRotate(0, KeyTurnSeconds))
            .Append(key.TweenRotate(KeyTurned, KeyTurnSeconds))
            .Join(awl.TweenLocalMoveY(m_movePoint.Y + Notch * awlMaxCount, JumpSeconds))
            .AppendCallback(() => m_MyKey[index] = awlMaxCount)
            .Append(key.TweenRotate(KeyTurned, KeyTurnSeconds));
        for (var notch = awlMaxCount - 1; notch >= 0; notch--)
        {
            sequence.Append(awl.TweenLocalMoveY(m_movePoint.Y + Notch * notch, m_speed[index]))
                .AppendCallback(() => Sank(index))
                .AppendInterval(NotchPause);
        }

        sequence.AppendCallback(() => m_isAction[index] = false);
        m_seq[index] = sequence;
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
        {
            return;
        }

        foreach (var (index, awl) in awlTransform.Index())
        {
            StopAwl(index);
            awl.TweenLocalMoveY(Notch * m_Key[index], SettleSeconds).SetTarget(this);
        }

        base.LockOpen();
    }

    public override void LockReset()
    {
        foreach (var (index, awl) in awlTransform.Index())
        {
            StopAwl(index);
            awl.TweenLocalMoveY(0, SettleSeconds).SetTarget(this);
            m_MyKey[index] = 0;
            m_isAction[index] = false;
        }

        var key = m_keyImage.Node;
        key.TweenRotate(KeyTurned, SettleSeconds).SetTarget(this);
        key.TweenAnchoredMove(m_keyPoint[KeyRest], SettleSeconds).SetTarget(this);
    }

    private void Sank(int index)
    {
        m_MyKey[index]--;
        OpenIf(m_MyKey.AsSpan().SequenceEqual(m_Key));
    }

    private void StopAwl(int index)
    {
        m_seq.ElementAtOrDefault(index)?.Kill();
        Tweens.Kill(awlTransform[index]);
    }
}
