namespace Velmora.Kit.Locks;

/// <summary>Keeps one of the <see cref="IPuzzleButtons"/> on screen while its puzzle is shown and unsolved.</summary>
public abstract class LockOffer : Component
{
    /// <summary>The puzzle.</summary>
    [Required] public LockBase m_Lock = null!;

    /// <summary>The progress flags, separated by commas, that must all be set before the button shows.</summary>
    public string m_NeedPreOperation = "";

    /// <summary>Uses the pop-up frame's button rather than the HUD's.</summary>
    public bool isPop = true;

    private IPuzzleButtons? _shownOn;

    protected static ILockGame Locks => LockGame.Current;

    /// <summary>Whether the button now offered had to wait for its progress flags, rather than showing as it was enabled.</summary>
    protected bool OfferedAfterWait { get; private set; }

    protected abstract void Offer(IPuzzleButtons buttons);

    protected abstract void Withdraw(IPuzzleButtons buttons);

    protected override void OnEnable() => ChargeCondition(waited: false);

    /// <summary>Offers the button again as enabling does, for a puzzle whose pop-up opens anew.</summary>
    protected void OfferAgain()
    {
        _shownOn = null;
        ChargeCondition(waited: false);
    }

    protected override void OnUpdate() => ChargeCondition(waited: true);

    protected override void OnDisable()
    {
        if (_shownOn != null && !m_Lock.m_LockOpend)
        {
            Withdraw(_shownOn);
        }

        _shownOn = null;
    }

    private void ChargeCondition(bool waited)
    {
        if (_shownOn == null && !m_Lock.IsSolved && m_NeedPreOperation.Split(',', StringSplitOptions.RemoveEmptyEntries).All(Locks.GetOpreationData))
        {
            _shownOn = Locks.Buttons(isPop);
            OfferedAfterWait = waited;
            Offer(_shownOn);
        }
    }
}
