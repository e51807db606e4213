/*
 * Leads the performance from the opening dialogue through the drum rounds to the ropes. Open goes
 * straight to OfferRopes if the win is saved; otherwise Begin sets Round to 0 and calls StartGame,
 * which starts the round that Round names or, past the last, calls Win. A lost round returns to
 * Begin, so all rounds are played again.
 */
namespace GRV;

/// <summary>Master Yun's performance: three rounds of drumming, and then the choice of two ropes.</summary>
public sealed partial class M5StagePanel : MPanelBase
{
    private const string WonKey = "D5LastGameOk";
    private const float CurtainHeight = 420;
    private const float CurtainWidth = 499;
    private const float RiseSeconds = 2;
    private const float RetrySeconds = 0.5f;
    private const float FallSeconds = 2.5f;
    private const float ApplauseSeconds = 3;
    private const float LampAlpha = 0.5f;

    /// <summary>The performer's shadow on the closed curtains.</summary>
    [Required] public Image m_Silhouette = null!;

    /// <summary>The curtains, each with its pivot on its outer edge, and the beams of the lamps.</summary>
    public Image[] m_Curtains = [], m_Lamplights = [];

    /// <summary>A beam's picture in each round.</summary>
    public Sprite[] m_LamplightSprs = [];

    /// <summary>The performer.</summary>
    [Required] public PlayFrameBySprites m_Role = null!;

    /// <summary>The track, the way back and the skip button.</summary>
    [Required] public Node m_ProgressbarGo = null!, m_BackBtnGo = null!, m_SkipBtn = null!;

    private int Round;
    private bool isStartGame;

    public override void Open()
    {
        base.Open();
        if (IsDo(WonKey))
        {
            OfferRopes();
        }
        else
        {
            StartChat1("5018", () => Begin(RiseSeconds), isSave: false);
        }

        SoundManager.Instance.PlayBGM(SoundName.BeijingOperabgm);
    }

    public override void Close()
    {
        base.Close();
        // Also cancels a StartRound that still waits for the curtain, which would otherwise start
        // a round on a closed panel.
        StopRound();
        SoundManager.Instance.PlayBGM(SoundName.bgm2);
    }

    public void Btn_Skip()
    {
        // Any value from Rounds.Length up makes StartGame take the winning branch.
        Round = Rounds.Length + 1;
        StartGame(RiseSeconds);
    }

    public void StartGame(float delay)
    {
        // Must come first: it clears the balls of the last round, so late fades are ignored and no
        // two rounds overlap.
        StopRound();
        m_SkipBtn.SetActive(Round < Rounds.Length);
        if (Round >= Rounds.Length)
        {
            Win();
            return;
        }

        // Round is below Rounds.Length here, so m_LamplightSprs needs a picture for each round.
        Array.ForEach(m_Lamplights, lamp => lamp.Sprite = m_LamplightSprs[Round]);
        // Only round 0 has a curtain to raise. Later rounds start at once and ignore the delay.
        if (Round > 0)
        {
            StartRound();
            return;
        }

        m_Silhouette.TweenAlpha(0, delay);
        DrawCurtains(0, delay);
        Array.ForEach(m_Lamplights, lamp => lamp.TweenAlpha(LampAlpha, delay).SetEase(Ease.Linear));
        CallAfter(delay, StartRound);
    }

    private void Begin(float delay)
    {
        Round = 0;
        StartGame(delay);
    }

    private void DrawCurtains(float width, float seconds) =>
        Array.ForEach(m_Curtains, side => side.Node.TweenSize(new Vector2(width, CurtainHeight), seconds).SetEase(Ease.Linear));

    private void Win()
    {
        CanTouch = false;
        // Saved before the curtain falls, so leaving during the applause still leads to the ropes
        // on the next Open.
        SaveDo(WonKey);
        DrawCurtains(CurtainWidth, FallSeconds);
        SoundManager.Instance.PlayBGM(SoundName.bgm2);
        // The curtains take 2.5 of these 3 seconds, so they are closed for half a second before
        // the shadow appears.
        DelayStart(ApplauseSeconds, () =>
        {
            m_Silhouette.Show();
            CanTouch = true;
            StartChat1("5032", OfferRopes);
        });
    }

    private void Faild()
    {
        Log.i("游戏失败! 重来");
        StopRound();
        StartChat1("5030", () => Begin(RetrySeconds));
    }
}
