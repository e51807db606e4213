/*
 * Plays the closing scene: the man fades in, paragraph 24 is spoken, and only then does he take
 * taps while a window offers Leave. Finish instead runs the blackout, after which Btn_Click goes
 * on. Both ways out set EndingSeen first.
 */
namespace TS10;

/// <summary>The street outside. Whoever stays after the last words can tap the salesman, and leaves that way instead.</summary>
public sealed class ME10_End : MissionExtendsBase
{
    private const float VanishSeconds = 2;
    private const float BlackoutSeconds = 0.1f;
    private const float SmearY = -88;

    /// <summary>The street.</summary>
    [Required] public Image m_EndImage = null!;

    /// <summary>The salesman.</summary>
    [Required] public Image m_EndManImage = null!;

    /// <summary>Three marks in wet paint; the last one slides down.</summary>
    [Required] public Image[] m_BloodImages = null!;

    private bool m_isFinished;

    public void Finish()
    {
        // Keeps a second tap on him from starting the sequence again while he fades.
        m_EndManImage.RaycastTarget = false;
        // Append waits for the step before, Join runs beside it: 2 s fade, 0.1 s to black, 1 s for
        // the first mark, then 1 s for the other two and the slide, 4.1 s in all.
        Tweens.Sequence()
            .Append(m_EndManImage.TweenAlpha(0, VanishSeconds))
            .Append(m_EndImage.TweenColor(Color.Black, BlackoutSeconds))
            .Append(m_BloodImages[0].TweenAlpha(1, 1))
            .Append(m_BloodImages[1].TweenAlpha(1, 1))
            .Join(m_BloodImages[2].TweenAlpha(1, 1))
            .Join(m_BloodImages[2].Node.TweenAnchoredMoveY(SmearY, 1))
            .SetTarget(this)
            .OnComplete(() => m_isFinished = true);
    }

    public void Btn_Click()
    {
        // Clicks do nothing until the whole sequence has completed.
        if (m_isFinished)
        {
            GameDataManager.EndingSeen = true;
            GameManager.Instance.GoNext();
        }
    }

    protected override void OnStart()
    {
        GameDataManager.NowMission = RoomUnlocks.Count;
        WindowManager.Instance.CloseWindow(WindowName.Window_Bag);
        UIRoot.Instance.m_BagBarGo.SetActive(false);
        m_EndImage.ShowImage(true);
        m_EndManImage.ShowImage().OnComplete(() => Say("24", OfferToLeave));
    }

    private void OfferToLeave()
    {
        m_EndManImage.RaycastTarget = true;
        Game.Window_EndTip.OpenWindow(Leave);
    }

    private static void Leave()
    {
        GameDataManager.EndingSeen = true;
        GameManager.Instance.BackToStart();
    }
}
