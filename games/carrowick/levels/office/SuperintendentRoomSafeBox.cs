namespace Carrowick;

/// <summary>Four gears. While one is held the others turn, each at its own speed; let go, they fall back to a step.</summary>
public sealed class SuperintendentRoomSafeBox : LockBase
{
    private const int FullTurn = 360;
    private const int Fixed = 0;
    private const float SnapShare = 0.1f;
    private const float ResetSeconds = 0.2f;

    /// <summary>The steps in a full turn.</summary>
    public int m_MaxKey;

    /// <summary>The answer, in steps anticlockwise.</summary>
    public int[] m_Key = [];

    /// <summary>The start steps, and then the present ones.</summary>
    public int[] m_MyKey = [];

    /// <summary>Seconds for a full turn of each gear.</summary>
    public float[] m_rotateTime = [8, 4, 2, 2];

    /// <summary>The gears; the first cannot be held.</summary>
    public Node[] m_roatateTrans = [];

    private int[] m_initKey = [];
    private bool m_isTouch;

    private int m_Power => -Dials.DegreesPerStep(m_MaxKey);

    public override void OpenInit()
    {
        TurnTo(m_Key, 0);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        TurnTo(m_initKey, 0);
        base.CloseInit();
    }

    public override void LockReset() => TurnTo(m_initKey, ResetSeconds);

    public void TouchGearTurn(int index)
    {
        if (index == Fixed)
        {
            return;
        }

        m_isTouch = true;
        PlayTouchSound();
        StopGears();
        foreach (var (other, gear) in m_roatateTrans.Index().Where(gear => gear.Index != index))
        {
            gear.TweenRotate(FullTurn, m_rotateTime[other], RotateMode.Added)
                .SetEase(Ease.Linear)
                .SetLoops(-1, LoopType.Incremental);
        }
    }

    public void TouchExitGearTurn(int index)
    {
        if (m_isTouch)
        {
            m_isTouch = false;
            StopGears();
            SetMyKey();
        }
    }

    private void SetMyKey()
    {
        foreach (var (index, gear) in m_roatateTrans.Index())
        {
            m_MyKey[index] = m_Power == 0 ? 0 : (int)gear.Rotation / m_Power;
            gear.TweenRotate(m_MyKey[index] * m_Power, m_rotateTime[index] * SnapShare).OnComplete(CheckUpLock);
        }
    }

    private void CheckUpLock() => OpenIf(!m_LockOpend && m_MyKey.SequenceEqual(m_Key));

    // A gear that is still falling back lands on its step first, or a quick second press would lose it.
    private void StopGears() => Array.ForEach(m_roatateTrans, gear =>
    {
        Tweens.Complete(gear, Callbacks.None);
        Tweens.Kill(gear);
    });

    private void TurnTo(int[] steps, float seconds)
    {
        StopGears();
        m_MyKey = [.. steps];
        foreach (var (gear, step) in m_roatateTrans.Zip(steps))
        {
            gear.TweenRotate(m_Power * step, seconds);
        }
    }
}
