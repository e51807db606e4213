namespace Velmora.Kit;

/// <summary>A knob on a grid; the cells that it visits, numbered row by row from 0, are the code.</summary>
public class RockerLock : RockerPart, IRockerLock
{
    private const float FlashSeconds = 0.1f;
    private const int FlashLegs = 4;

    /// <summary>Green when solved; it blinks at a wrong code.</summary>
    [Required] public Image m_TipLightImage = null!;

    /// <summary>The reset button.</summary>
    [Required] public Image m_ResetTrigger = null!;

    /// <summary>The cells to visit.</summary>
    public string m_CorrectKey = "";

    /// <summary>The row that the knob starts in, from the top.</summary>
    public int m_DefaultRowIndex = 1;

    /// <summary>The column that it starts in.</summary>
    public int m_DefaultColIndex = 1;

    private string m_myKey = "";

    public bool m_IsOver { get; private set; }

    protected override float StepsPerSecond => 1;

    public override void Init()
    {
        m_NowRowIndex = m_DefaultRowIndex;
        m_NowColIndex = m_DefaultColIndex;
        base.Init();
    }

    public virtual void Success()
    {
    }

    public void Btn_Reset()
    {
        Tweens.Kill(Node);
        m_myKey = "";
        ResetRocker();
    }

    public void AddMyKey(int digit, Tween move)
    {
        switch (CodeEntry.Follow(ref m_myKey, digit, m_CorrectKey))
        {
            case EntryResult.Right:
                move.OnComplete(null);
                Tweens.Complete(m_TipLightImage);
                m_TipLightImage.Color = Color.Green;
                m_ResetTrigger.RaycastTarget = false;
                m_IsOver = true;
                Success();
                break;
            case EntryResult.Wrong:
                Tweens.Complete(m_TipLightImage);
                m_TipLightImage.TweenColor(Color.White.WithAlpha(0), FlashSeconds).SetLoops(FlashLegs, LoopType.Yoyo);
                Btn_Reset();
                break;
        }
    }
}
