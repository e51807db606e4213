/*
 * Opens the quay and holds back much of it until PartOverNow is true. From then on, Open plays the
 * start animation, and OpeningEnded leads through TheCall to the first call, the role lesson and
 * the guide on the role button. Later visits go to ResumeTheCall, which picks up that chain where
 * saved progress left it. The cargo, handrail and sewer clicks show a short text until the part is
 * over, while the ship answers by its own saved steps.
 */
namespace Wendmark;

/// <summary>
/// The sixth dream level, the quay: chapter two ends here with the walkie-talkie, and chapter three begins here, where
/// Oren first calls Mira.
/// </summary>
public sealed class P2Leve6 : MMissionBase
{
    public const string OpeningShown = "WMP2Leve6ShowText";
    public const string ShipLooked = "WML6TelescopeLookShip";
    public const string Telescope = "WM_3HBZL_Telescope";
    public const string RoleGuide = "PickupmRoleSwitching";

    private const string TelescopeFetched = "WMGet3HBZLTelescope2";
    private const string FirstCall = "S10214";
    private const string RoleLesson = "S10299";
    private const string MiraSawShip = "S10239";
    private const string ShipNeedsLens = "S10241";
    private const string ShipTooFar = "S10287";
    private const string ShipBlurred = "761";
    private const string CargoShut = "699";
    private const string HandrailShut = "750";
    private const string SewerShut = "716";
    private const float GuideRadius = 40;
    private static readonly int[] QuayHints = [32046, 32047];

    public BagPopBase? m_lookShip;
    public BagPopBase? m_cargoImage;
    public BagPopBase? m_handrailPop;
    public AnimBase? m_StartAnim;

    private static bool PartOverNow => GameDataManager.IsP2_2Over;

    public override void Open()
    {
        base.Open();
        if (m_StartAnim == null)
        {
            return;
        }

        // Before the part is over this branch also hides the animation, and ResumeTheCall then
        // returns at once.
        if (GameDataManager.GetOpreationData(OpeningShown) || !PartOverNow)
        {
            m_StartAnim.Node.SetActive(false);
            ResumeTheCall();
            return;
        }

        // The touch target and the hidden UI stay as set here until OpeningEnded switches both
        // back.
        UIRoot.Instance.SetTouchRaycastTarget(true);
        UIRoot.Instance.HideUi();
        m_StartAnim.Node.SetActive(true);
        m_StartAnim.PlayAnim(OpeningEnded);
    }

    public void CompleteTip() => CompleteTips(QuayHints);

    public void OnClickCargo() => OpenAfterPart(m_cargoImage, CargoShut);

    public void OnClickHandrail() => OpenAfterPart(m_handrailPop, HandrailShut);

    public void OnClickWMSewerEnd()
    {
        if (PartOverNow)
        {
            MissionManager.Instance.OpenMission(MissionName.WMSewerEnd);
        }
        else
        {
            ShowTip(SewerShut);
        }
    }

    /// <summary>
    /// Tests run from the furthest progress back: a look already taken opens the close-up without
    /// the telescope, a selected telescope saves that look, and only then come the spoken answers.
    /// </summary>
    public void OnClickShip()
    {
        if (GameDataManager.GetOpreationData(ShipLooked))
        {
            m_lookShip?.Btn_Open();
        }
        else if (Running.Bag.IsSelect(Telescope))
        {
            GameDataManager.SaveOperationData(ShipLooked);
            m_lookShip?.Btn_Open();
        }
        else if (DataMgr.IsChatDo(MiraSawShip))
        {
            AnswerShipSeen();
        }
        else
        {
            StartOrTell(ShipTooFar);
        }
    }

    private void AnswerShipSeen()
    {
        if (GameDataManager.GetOpreationData(TelescopeFetched))
        {
            ShowTip(ShipBlurred);
        }
        else
        {
            StartOrTell(ShipNeedsLens);
        }
    }

    // Each paragraph is heard once; after that the ship answers with its short line.
    private void StartOrTell([Names(ContentKind.Paragraph)] string paragraphId)
    {
        if (!Window_Chat.ChargeStartChat(paragraphId, null, save: true))
        {
            ShowTip(ShipBlurred);
        }
    }

    private void OpenAfterPart(BagPopBase? pop, [Names(ContentKind.Text)] string shutTextId)
    {
        if (PartOverNow)
        {
            pop?.Btn_Open();
        }
        else
        {
            ShowTip(shutTextId);
        }
    }

    private void OpeningEnded()
    {
        UIRoot.Instance.SetTouchRaycastTarget(false);
        // Saved when the animation has ended, so leaving midway plays it again on a later Open.
        GameDataManager.SaveOperationData(OpeningShown);
        m_StartAnim?.Node.SetActive(false);
        UIRoot.Instance.ShowUi();
        Window_Common.FindWindow()?.RefreshName(this);
        TheCall();
    }

    // A quit during the first call, or while the guide points at the hero button, would otherwise lose the way to it.
    private void ResumeTheCall()
    {
        if (!PartOverNow || !GameDataManager.GetOpreationData(OpeningShown))
        {
            return;
        }

        if (!DataMgr.IsChatDo(RoleLesson))
        {
            TheCall();
        }
        else if (!GameDataManager.GetQuidData(RoleGuide) && Window_Common.BothHeroesPlay)
        {
            PointAtRoleButton();
        }
    }

    /// <summary>
    /// The lesson starts a frame after the first call hands on, not inside its callback. StartThen
    /// passes over a call already heard, so a quit during the lesson resumes at the lesson.
    /// </summary>
    private void TheCall() => StartThen(FirstCall, () => Running.NextFrame(() => StartThen(RoleLesson, PointAtRoleButton)));

    /// <summary>
    /// Runs next after the paragraph or, when the paragraph does not start, at once, so the chain
    /// does not stall on one already heard.
    /// </summary>
    private static void StartThen([Names(ContentKind.Paragraph)] string paragraphId, Action next)
    {
        if (!Window_Chat.ChargeStartChat(paragraphId, next, save: true))
        {
            next();
        }
    }

    private static void PointAtRoleButton()
    {
        // Leaves before the touch target is switched on, since it is the guide's callback that
        // switches it off again.
        if (Window_Common.FindWindow() is not { } hud)
        {
            return;
        }

        UIRoot.Instance.SetTouchRaycastTarget(true);
        Guide.Instance.InitClick("", hud.m_roleSwitching.Node, GuideRadius, RoleGuide, () => UIRoot.Instance.SetTouchRaycastTarget(false));
    }
}
