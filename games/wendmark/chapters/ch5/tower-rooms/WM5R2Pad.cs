namespace Wendmark;

/// <summary>
/// The clock wall: the cuckoo switch makes the first clock ring, and each ringing clock's wave wakes the higher-numbered
/// clocks it reaches. The first clock bobs by itself; the player slides the movable ones until a chain reaches clock 4.
/// </summary>
public sealed class WM5R2Pad : LockBase
{
    private const float BobSeconds = 3;
    private const float BobLow = 35;
    private const float BobHigh = 235;
    private const float BirdLead = 0.1f;
    private const float OfficeSeconds = 1;

    /// <summary>The clocks; the first is the one the switch starts, and the one that bobs.</summary>
    public WM5R2Clock[] m_clocks = [];

    /// <summary>The cuckoo, played when the switch is pressed.</summary>
    public FramePlayer? m_birdFrame;

    /// <summary>Played when a trigger of the pad is pressed.</summary>
    public FramePlayer? m_switchFrame;

    /// <summary>Faded in once the chain reaches clock 4, before the pad opens.</summary>
    [Required] public Image m_officeImage = null!;

    public override void CloseInit()
    {
        base.CloseInit();
        var bobbing = m_clocks[0].Node;
        bobbing.TweenAnchoredMoveY(BobLow, BobSeconds).OnComplete(() =>
            bobbing.TweenAnchoredMoveY(BobHigh, BobSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo));
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        m_switchFrame?.Play();
    }

    /// <summary>The cuckoo switch; ignored while any wave runs.</summary>
    public void OnClickSwitch()
    {
        if (GetRunAction())
        {
            return;
        }

        m_birdFrame?.Play();
        Locks.Delays.DelayStart(BirdLead, m_clocks[0].PlaySoundWave);
    }

    /// <summary>Whether any clock's wave is running.</summary>
    public bool GetRunAction() => m_clocks.Any(clock => clock.m_isAction);

    /// <summary>The chain reached clock 4: the office picture fades in, then the pad opens.</summary>
    public void GameOver() => m_officeImage.Show(OfficeSeconds)?.OnComplete(LockOpen);

    // Nothing of the chain is kept, so a reset has nothing to undo, and closing never uses an item up.
    public override void LockReset()
    {
    }

    public override void ChargeDelete()
    {
    }
}
