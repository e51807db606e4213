namespace Game02;

/// <summary>A picture in swapped tiles; put right, the drawer below slides open. It has a paid skip of its own.</summary>
public sealed class DrawingLock : Velmora.Kit.Locks.ExchangeLock
{
    private const float DrawerOpenX = 292;
    private const float PauseSeconds = 0.3f;
    private const float DrawerSeconds = 1;
    private const int BreakPrice = 1;

    /// <summary>The paid skip.</summary>
    public Image? m_breakButton;

    /// <summary>The drawer.</summary>
    [Required] public Image m_drawImage = null!;

    public override void OpenInit()
    {
        base.OpenInit();
        m_drawImage.Node.AnchoredPosition = m_drawImage.Node.AnchoredPosition with { X = DrawerOpenX };
        m_breakButton?.Node.SetActive(false);
    }

    /// <summary>The paid skip: the picture comes right and the drawer opens.</summary>
    public void SwitchBreak()
    {
        Locks.PlayClick();
        Locks.Pay(GameDataManager.breakGold[BreakPrice], LockOpen);
    }

    protected override void OnArranged()
    {
        m_breakButton?.Node.SetActive(false);
        Locks.PlaySound(nameof(SoundName.openCabinetSlide));
        Locks.Delays.DelayStart(PauseSeconds, () => m_drawImage.Node.TweenAnchoredMoveX(DrawerOpenX, DrawerSeconds));
        OpenAfter(PauseSeconds + DrawerSeconds, () => base.OnArranged());
    }
}
