namespace GRV;

/// <summary>A fly on the grill. It browns now and then, and later every second, and must be turned in time.</summary>
public sealed class M1BBQItem : Component
{
    private const int EasyTicks = 4;
    private const float attackTime = 1;

    /// <summary>The fly.</summary>
    [Required] public Image m_Image = null!;

    /// <summary>Turns it over while "Flip" is set.</summary>
    [Required] public Animator m_animator = null!;

    private Action? m_Action;
    private int timeCount;
    private float attackTimer;
    private bool flySurface;

    // Seconds left to turn it; none while it is not waiting for a turn.
    private float? clickTime;

    public void StartGame(Action burnt)
    {
        StopBBQ();
        Node.SetActive(true);
        m_Action = burnt;
        timeCount = 0;
        attackTimer = 0;
    }

    public void StopBBQ()
    {
        Node.SetActive(false);
        OnFlyEnd();
        clickTime = null;
        flySurface = true;
        Show(backUp: true);
    }

    public void Btn_Click()
    {
        if (clickTime == null)
        {
            return;
        }

        clickTime = null;
        m_animator.SetBool("Flip", true);
        Show(!flySurface);
    }

    public void OnFlySurface()
    {
        flySurface = !flySurface;
        Show(flySurface);
    }

    public void OnFlyEnd() => m_animator.SetBool("Flip", false);

    protected override void OnLateUpdate()
    {
        if (clickTime != null)
        {
            if ((clickTime -= Time.Delta) < 0)
            {
                DataMgr.SaveDo("Oper_烤苍蝇", "0");
                m_Action?.Invoke();
            }
        }
        else if ((attackTimer -= Time.Delta) <= 0)
        {
            attackTimer = attackTime;
            Tick();
        }
    }

    private void Tick()
    {
        var isEasy = ++timeCount <= EasyTicks;
        if (!isEasy || timeCount % Dice.Range(2, 4) == 0)
        {
            clickTime = isEasy ? 2 : 1;
            Show(flySurface, cooked: true);
        }
    }

    private void Show(bool backUp, bool cooked = false) =>
        m_Image.SetSprite($"GRV_R2_snGrill{(cooked ? "Cooked" : "")}Fly{(backUp ? "Back" : "")}");
}
