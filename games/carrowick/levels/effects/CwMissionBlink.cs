namespace Carrowick;

/// <summary>The eyes that blink open after a night. It is an overlay of the UI root, not a room.</summary>
public sealed class CwMissionBlink : MissionBase
{
    private const int WideOpen = 853;
    private const float LidSeconds = 1;

    /// <summary>The opening between the lids.</summary>
    [Required] public Image m_blinkImage = null!;

    /// <summary>The upper and the lower lid.</summary>
    public Image[] m_keepOutImage = [];

    /// <summary>Runs when the eyes are open.</summary>
    [Transient] public Action? OnEndCall;

    private Image[] Parts => [m_blinkImage, .. m_keepOutImage];

    public override void Open()
    {
        base.Open();
        this.Sequence()
            .InsertCallback(0, () => SetActionBlink(WideOpen, LidSeconds))
            .InsertCallback(at: 1, () => SetActionBlink(0, LidSeconds))
            .InsertCallback(at: 2, () => SetActionBlink(WideOpen, LidSeconds))
            .InsertCallback(at: 2.5f, () => Array.ForEach(Parts, part => part.Hide()))
            .InsertCallback(at: 3.5f, () =>
            {
                Array.ForEach(Parts, part => part.Show());
                OnEndCall?.Invoke();
                Close();
            });
    }

    public override void Close()
    {
        base.Close();
        SetActionBlink(0, 0);
    }

    public void SetActionBlink(int height, float seconds)
    {
        m_blinkImage.Node.TweenSize(m_blinkImage.Node.SizeDelta with { Y = height }, seconds);
        m_keepOutImage[0].Node.TweenLocalMoveY(height / 2, seconds);
        m_keepOutImage[1].Node.TweenLocalMoveY(-height / 2, seconds);
    }
}
