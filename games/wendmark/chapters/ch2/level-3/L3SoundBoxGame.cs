/*
 * Plays the music box as one chain from Btn_ClickFT: the crank's frames, a wait of their length,
 * then the tune with the strip's slide; isMove drops further taps until the strip arrives.
 */
namespace Wendmark;

/// <summary>The music box: its crank turns, then its tune plays while the paper strip scrolls past.</summary>
public sealed class L3SoundBoxGame : GameBase
{
    public const string PlayedKey = "L3SoundBoxGame";

    private const float StripEnd = 480;
    private const float StripSeconds = 8;

    public Node? m_RectTran;

    public PlayFrameBySprites? m_PlaySpr;

    public bool isMove;

    public void Btn_ClickFT()
    {
        if (isMove)
        {
            return;
        }

        isMove = true;
        m_PlaySpr?.Play();
        DataMgr.SaveDo(PlayedKey);
        TemplateGame.Current.Delays.DelayStart(CrankSeconds, Sing);
    }

    /// <summary>
    /// Frames times the time for each times the runs, with a repeat of 0 counted as one: 10 frames
    /// at 0.1 give 1 second. Without a crank the wait is 0.
    /// </summary>
    private float CrankSeconds => m_PlaySpr is { } crank ? crank.m_SpriteList.Length * crank.m_PlaySpd * Math.Max(1, crank.m_RepeatTime) : 0;

    private void Sing()
    {
        SoundManager.Instance.PlayEffect(SoundName.bayinhe);
        if (m_RectTran == null)
        {
            isMove = false;
            return;
        }

        m_RectTran.AnchoredPosition = Vector2.Zero;
        m_RectTran.TweenAnchoredMove(new Vector2(StripEnd, 0), StripSeconds).SetEase(Ease.Linear).OnComplete(() => isMove = false);
    }
}
