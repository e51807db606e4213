/*
 * Runs a three-step dressing sequence that can resume from saved progress. Open either slides in
 * the first area or lets AutoAction restore what is already worn and pick the next step. When an
 * area has arrived, the finger loops its hint until TouchMoveDown accepts a swipe, plays the step
 * for m_type and saves its flag. Dressed then waits, advances m_type and starts the next slide, or
 * BreakAppare after the last step. The flags isAnimation and isAutoAn keep swipes out between
 * these stages.
 */
namespace Wendmark;

/// <summary>
/// Dressing for the job: the holster, the collar and the breast pocket slide in one after the other, and a downward
/// swipe puts the pistol, the necktie and the police card in place.
/// </summary>
public sealed class WmApparelPanel : MissionPanelBase
{
    private const string Pistol = "WM_Police_Pistol";
    private const string Necktie = "WM_Police_Necktie";
    private const string WorkPermit = "WM_Police_WorkPermit";
    private const string PistolDone = "WMUsePolicePistol";
    private const string NecktieDone = "WMUsePoliceNecktie";
    private const int PistolStep = 0;
    private const int NecktieStep = 1;
    private const int PermitStep = 2;
    private const float SlideSeconds = 1;
    private const float PistolSeconds = 0.6f;
    private const float DressSeconds = 1;
    private const float FingerFadeSeconds = 1;
    private const float FingerDownY = -166;
    private const float FingerRestSeconds = 0.5f;
    private const float FingerWaitSeconds = 3;
    private const float FingerStartY = 140;
    /// <summary>
    /// Indexed by m_type, so the order must match the step constants: -373 for the pistol, 433 for
    /// the necktie, 56 for the card.
    /// </summary>
    private static readonly float[] FingerStartX = [-373, 433, 56];

    /// <summary>The holster, the collar and the breast pocket, each placed above the screen until it slides in.</summary>
    [Required] public Node m_leftObject = null!;

    [Required] public Node m_rightObject = null!;

    [Required] public Node m_middleObject = null!;

    /// <summary>The pistol above the holster, and how far it drops into it.</summary>
    [Required] public Image m_pistolImage = null!;

    public float m_pistolDrop = 120;

    [Required] public PlayFrameBySprites m_pistolLibImage = null!;

    [Required] public PlayFrameBySprites m_necktieImage = null!;

    [Required] public PlayFrameBySprites m_workCardImage = null!;

    [Required] public Image m_shadeImage = null!;

    [Required] public Image m_fingerImage = null!;

    /// <summary>What the next swipe puts on: 0 the pistol, 1 the necktie, 2 the card, 3 nothing.</summary>
    public int m_type;

    /// <summary>
    /// True from an accepted swipe until Dressed's delay ends, while isAutoAn covers an area
    /// sliding in. TouchMoveDown needs both to be false.
    /// </summary>
    public bool isAnimation;
    public bool isAutoAn;
    private Sequence? fingerSeq;
    /// <summary>
    /// Filled at the first read of HolsteredY, which must come before the pistol is moved. With a
    /// start of 300 and a drop of 120 the result stays 180, even when the pistol already hangs at
    /// 180.
    /// </summary>
    private float? _pistolStartY;

    // Where the pistol sits in the holster, below where the template draws it waiting; the same however often it opens.
    private float HolsteredY => (_pistolStartY ??= m_pistolImage.Node.AnchoredPosition.Y) - m_pistolDrop;

    public override void Open()
    {
        base.Open();
        UIRoot.Instance.HideUi();
        // With none of these flags saved, dressing starts at the holster. That path does not set
        // m_type, so it relies on the field still being 0.
        if (Done(PistolDone) || GameDataManager.GetSetttingData(GameDataManager.TutorialOver, false) || Done(NecktieDone))
        {
            AutoAction();
        }
        else
        {
            AutoLeftAction();
        }
    }

    /// <summary>The swipe: puts on what is next.</summary>
    public void TouchMoveDown()
    {
        if (isAnimation || isAutoAn)
        {
            return;
        }

        // The hint goes even if the swipe then puts nothing on, as when the pistol is not in the
        // bag.
        StopfingerAnimation();
        switch (m_type)
        {
            case PermitStep:
                MiddleAction();
                Window_Bag.FindWindow()?.DeleteItem(WorkPermit);
                GameDataManager.SaveOverForChapter(GameDataManager.TutorialOver);
                break;
            case NecktieStep:
                RightAction();
                Window_Bag.FindWindow()?.DeleteItem(Necktie);
                // Saved at the swipe, not at the end of the animation, so a panel reopened in
                // between resumes with the card.
                GameDataManager.SaveOperationData(NecktieDone);
                break;
            case PistolStep when Window_Bag.FindWindow()?.HasItem(Pistol) == true:
                Window_Bag.FindWindow()!.DeleteItem(Pistol);
                LeftAction();
                GameDataManager.SaveOperationData(PistolDone);
                break;
        }
    }

    public void AutoLeftAction() => SlideIn(m_leftObject);

    public void AutoRightAction() => SlideIn(m_rightObject);

    public void AutoMiddleAction() => SlideIn(m_middleObject);

    /// <summary>Shows what is already on, and slides in what is next.</summary>
    public void AutoAction()
    {
        // With the pistol on but not the necktie, m_type becomes 1, the collar slides in and the
        // next check returns. With both on, the method runs through to the card or the exit.
        if (Done(PistolDone))
        {
            Rest(m_leftObject);
            m_pistolImage.Node.AnchoredPosition = m_pistolImage.Node.AnchoredPosition with { Y = HolsteredY };
            ShowLastFrame(m_pistolLibImage);
            if (!Done(NecktieDone))
            {
                m_type = NecktieStep;
                AutoRightAction();
            }
        }

        if (!Done(NecktieDone))
        {
            return;
        }

        Rest(m_rightObject);
        ShowLastFrame(m_necktieImage);
        if (GameDataManager.GetSetttingData(GameDataManager.TutorialOver, false))
        {
            // The card's swipe has already saved the end of the tutorial, so there is nothing left
            // to play and the entrance opens without the shade.
            MissionManager.Instance.OpenMission(MissionName.WMInlet);
            UIRoot.Instance.ShowUi();
        }
        else
        {
            m_type = PermitStep;
            AutoMiddleAction();
        }
    }

    public void StarfingerAnimation()
    {
        fingerSeq?.Kill(complete: true);
        var finger = m_fingerImage.Node;
        fingerSeq = Tweens.Sequence().SetTarget(this).SetLoops(-1);
        // One loop lasts 5.5 seconds: 1 to fade in, 1 to move down, 0.5 at rest and 3 of waiting.
        // The fade-out is started from a callback, so it runs inside those 3 seconds instead of
        // adding to them.
        fingerSeq.AppendCallback(() => PlaceFinger(finger))
            .Append(m_fingerImage.TweenAlpha(1, FingerFadeSeconds))
            .Append(finger.TweenAnchoredMoveY(FingerDownY, SlideSeconds))
            .AppendInterval(FingerRestSeconds)
            .AppendCallback(() => m_fingerImage.TweenAlpha(0, FingerFadeSeconds))
            .AppendInterval(FingerWaitSeconds);
    }

    public void StopfingerAnimation()
    {
        fingerSeq?.Kill(complete: true);
        fingerSeq = null;
        // The loop's fade-out is a tween of its own, which killing the sequence does not reach. It
        // has to end here before the new fade starts on the same image.
        Tweens.Kill(m_fingerImage, complete: true);
        m_fingerImage.TweenAlpha(0, FingerFadeSeconds);
    }

    /// <summary>The end of dressing: the shade darkens, and the fair's entrance opens.</summary>
    public void BreakAppare()
    {
        Tweens.Kill(m_shadeImage, complete: true);
        m_shadeImage.TweenAlpha(1, FingerFadeSeconds).OnComplete(() =>
        {
            MissionManager.Instance.OpenMission(MissionName.WMInlet);
            UIRoot.Instance.ShowUi();
            SDK_Init.customStatisticsTask1();
        });
    }

    private static bool Done(string key) => GameDataManager.GetOpreationData(key);

    private static void ShowLastFrame(PlayFrameBySprites frames) => frames.Node.Require<Image>().Sprite = frames.m_SpriteList[^1];

    private static void Rest(Node area) => area.AnchoredPosition = area.AnchoredPosition with { Y = 0 };

    private void SlideIn(Node area)
    {
        // Set before the tween and cleared on arrival, so the finger never invites a swipe that
        // would be ignored.
        isAutoAn = true;
        area.TweenAnchoredMoveY(0, SlideSeconds).OnComplete(() =>
        {
            isAutoAn = false;
            StarfingerAnimation();
        });
    }

    private void PlaceFinger(Node finger)
    {
        // After the card m_type is 3, past the end of the table, and the finger stays where it is.
        if (m_type < FingerStartX.Length)
        {
            finger.AnchoredPosition = new Vector2(FingerStartX[m_type], FingerStartY);
        }
    }

    private void LeftAction()
    {
        isAnimation = true;
        // The drop takes 0.6 seconds and so ends within the 1 second that Dressed waits.
        m_pistolImage.Node.TweenAnchoredMoveY(HolsteredY, PistolSeconds);
        m_pistolLibImage.Node.SetAsLastSibling();
        m_pistolLibImage.Play();
        Dressed(AutoRightAction);
    }

    private void RightAction()
    {
        isAnimation = true;
        m_necktieImage.Play();
        Dressed(AutoMiddleAction);
    }

    private void MiddleAction()
    {
        isAnimation = true;
        m_workCardImage.Play();
        Dressed(BreakAppare);
    }

    private void Dressed(Action next) => CoroutineManager.Instance.DelayStart(DressSeconds, () =>
    {
        isAnimation = false;
        // The step must advance before next runs, because the finger's place and the following
        // swipe both read m_type. After the pistol it goes from 0 to 1, and AutoRightAction sets
        // isAutoAn in the same callback, leaving no gap for a swipe.
        m_type++;
        next();
    });
}
