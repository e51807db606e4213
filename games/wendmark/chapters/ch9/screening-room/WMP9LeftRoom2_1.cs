namespace Wendmark;

/// <summary>
/// The screening room: the wall clock's pendulum swings for as long as the scene lives; once the projector's crank is
/// in, the room's lamps flicker on its failing current.
/// </summary>
public sealed class WMP9LeftRoom2_1 : MissionBase
{
    private const string CrankIn = "WMUse9ZROOM1Rocker";
    private const float Swing = 9;
    private const float SwingSeconds = 1;
    private const float Flick = 0.1f;
    private const float ShortFlick = 0.05f;
    private const int FewestDarkSeconds = 2;
    private const int MostDarkSeconds = 4;
    private const int Rounds = 5;

    [Required] public Node m_pendulumClockImage = null!;

    /// <summary>The lamps that flicker.</summary>
    public Image[] m_blinkImage = [];

    public Sequence? blinkSeq { get; private set; }

    public override void Init(MissionName name)
    {
        base.Init(name);
        m_pendulumClockImage.TweenRotate(Swing, SwingSeconds).OnComplete(() =>
            m_pendulumClockImage.TweenRotate(-Swing, SwingSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo));
        if (GameDataManager.GetOpreationData(CrankIn))
        {
            BlinkImage();
        }
    }

    /// <summary>
    /// The lamps flicker, then stay lit for two or three seconds, over and over. The pauses are drawn once for a few rounds
    /// and the rounds loop as one endless sequence, so that a room left alone lets the window doze.
    /// </summary>
    public void BlinkImage()
    {
        blinkSeq?.Kill();
        blinkSeq = Tweens.Sequence().SetTarget(this);
        for (var round = 0; round < Rounds; round++)
        {
            blinkSeq
                .AppendCallback(() => SetBlink(false))
                .AppendInterval(Flick)
                .AppendCallback(() => SetBlink(true))
                .AppendInterval(Flick)
                .AppendCallback(() => SetBlink(false))
                .AppendInterval(ShortFlick)
                .AppendCallback(() => SetBlink(true))
                .AppendInterval(Dice.Source.Next(FewestDarkSeconds, MostDarkSeconds));
        }

        blinkSeq.SetLoops(-1, LoopType.Restart);
    }

    public void SetBlink(bool lit) => Array.ForEach(m_blinkImage, lamp => lamp.Node.SetActive(lit));
}
