/*
 * Runs the bargaining in the opposite cell from progress flags and the selected bag item. Before
 * the paper is shown, a click gives the chips line, or the paper once all chips are thrown;
 * afterwards it leads to a trade or a reminder of the next errand. The two animated scenes, the
 * drugs and the paper, block input in LeanIn and release it in Speak, so they must be used as a
 * pair.
 */
namespace Carrowick;

/// <summary>Magpie's cell. He trades one favour for the next, up to the escape.</summary>
public sealed class CwMissionInletOpposite : BagPopBase
{
    private const float PauseSeconds = 1;
    private const string PaperShown = "CwPrisonroomGetBloodPaperShow";
    private const string DrugsGiven = "CwClinicUseDispensedDrugs";
    private const string BoneGiven = "CarrowickGuardhouseUseBone";

    /// <summary>His face, when he leans into the light.</summary>
    [Required] public Image m_eyeImage = null!;

    /// <summary>The stained paper.</summary>
    [Required] public Image m_bloodPaperImage = null!;

    /// <summary>The hand that holds it.</summary>
    [Required] public Image m_bloodHandImage = null!;

    /// <summary>His other hand.</summary>
    [Required] public Image m_passwordHandImage = null!;

    /// <summary>What he says while he waits for the signal.</summary>
    public static string ChipsLine => Story.HasAllChips ? "10026" : "10025";

    /// <summary>
    /// Hides everything first, then rebuilds the picture from the flags. The face alone takes
    /// precedence from the gift of the drugs until the number lock is solved; otherwise the paper
    /// stays on offer until it is taken.
    /// </summary>
    public override void Open()
    {
        base.Open();
        LeanBack();
        if (Story.Done(DrugsGiven) && !Story.Done("DoorNumberPasswordLock"))
        {
            m_eyeImage.Visiable();
        }
        else if (Story.Done(PaperShown) && !Story.Done("CwInletGetBloodPaper"))
        {
            m_eyeImage.Visiable();
            m_bloodHandImage.Visiable();
            m_bloodPaperImage.Visiable(raycast: true);
        }
    }

    public void OnClickOppositeRoom()
    {
        if (Story.Done(PaperShown))
        {
            Trade();
        }
        else if (Story.ThrewAllChips)
        {
            ShowPaper();
        }
        else
        {
            Window_Chat.ChargeStartChatNoSave(ChipsLine);
            // The result is ignored because the chips line has already been started, but an
            // accepted item still takes effect here.
            TakeOffer();
        }
    }

    /// <summary>
    /// The first true row wins, so the rows must stay in errand order. With the drugs not yet
    /// given, holding them done gives 10195, an unclean cloth gives 10176, and a clean cloth
    /// without drugs gives 10177. 10161 remains when no errand is open.
    /// </summary>
    private static string NextErrand() => Story.FirstOf(
        (!Story.Done(DrugsGiven) && Story.Done("CwClinicGetdispensedDrugs"), "10195"),
        (!Story.Done(DrugsGiven) && !Story.Done("CwInletPoolCleanCloth"), "10176"),
        (!Story.Done(DrugsGiven), "10177"),
        (!Story.Done(BoneGiven), "10167"),
        (!Story.Done("CwSuperintendentRoomGetOppositeRoomKey"), "10168"),
        (!Story.MonitorsDark, "10159"),
        (!Story.SpeakersTuned, "10160"),
        (!Story.EscapeReady, "10189")) ?? "10161";

    private static void TakeKeys()
    {
        // The keys are consumed only when the monitors are dark and the speakers tuned. Until then
        // they stay in the bag, and the reply names the missing condition, the monitors first.
        if (Story.MonitorsDark && Story.SpeakersTuned)
        {
            Story.Mark("CwGameOver");
            m_Bag.UseItem(destroy: true);
            Window_Chat.ChargeStartChatNoSave("10161");
        }
        else
        {
            Window_Chat.ChargeStartChatNoSave(Story.MonitorsDark ? "10160" : "10159");
        }
    }

    private void Trade()
    {
        if (!TakeOffer())
        {
            Window_Chat.ChargeStartChatNoSave(NextErrand());
        }
    }

    /// <summary>Answers the selected item; false when it means nothing to him.</summary>
    private bool TakeOffer()
    {
        if (m_Bag.TryUse("Carrowick_Clinic_dispensedDrugs"))
        {
            TakeDrugs();
        }
        else if (m_Bag.TryUse("Carrowick_Guardhouse_Bone"))
        {
            Story.Mark(BoneGiven);
            // The reward is handed to the chat as its follow-up action instead of being given at
            // once.
            Window_Chat.ChargeStartChat("10035", m_Bag.Promise("Carrowick_Workshop_FingerprintPaperRed"));
        }
        else if (m_Bag.IsSelect("Carrowick_Warden_Keystrings"))
        {
            // Tests the selection without using the item up, since TakeKeys may still refuse it.
            TakeKeys();
        }
        else
        {
            return false;
        }

        return true;
    }

    private void TakeDrugs()
    {
        var reward = m_Bag.Promise("Carrowick_Workshop_Button");
        Story.Mark(DrugsGiven);
        // Hides the face again, because Open may have left it visible and LeanIn is about to fade
        // it in.
        LeanBack();
        LeanIn().OnComplete(() => Speak("10028", reward));
    }

    private void ShowPaper()
    {
        Story.Mark(PaperShown);
        LeanIn().AppendFade(m_bloodHandImage, 1).JoinFade(m_bloodPaperImage, 1).OnComplete(() =>
        {
            // The paper takes taps only after its fade has finished.
            m_bloodPaperImage.RaycastTarget = true;
            Speak("10027", null);
        });
    }

    private static void Speak([Names(ContentKind.Paragraph)] string paragraph, Action? afterwards)
    {
        Window_Chat.ChargeStartChatNoSave(paragraph, afterwards);
        // Ends the block that LeanIn started. Without it the player could not tap again after the
        // scene.
        UIRoot.Instance.BlockInput(false);
    }

    private Sequence LeanIn()
    {
        UIRoot.Instance.BlockInput(true);
        // Returned unfinished, so that a caller can append its own fades and completion step.
        return this.Sequence().AppendFade(m_eyeImage, 1).AppendInterval(PauseSeconds);
    }

    private void LeanBack()
    {
        m_eyeImage.InVisiable();
        m_bloodPaperImage.InVisiable(raycast: false);
        m_bloodHandImage.InVisiable();
        m_passwordHandImage.InVisiable();
    }
}
