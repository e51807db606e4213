/*
 * Switches the gate between two states by the stored PartTwoOver key, which Later reads afresh at
 * each use. Until it is set, the hatch and the fitting open one pair of close-ups; afterwards they
 * open the other pair, the crow shows, and the way to the circus postern is answered with a chat.
 * The door goes by RoleSwitching instead of that key.
 */
namespace Wendmark;

/// <summary>
/// The wheel's postern gate: a round hatch and an electric fitting beside the door. The door ends the first part of the
/// chapter; later the second character passes through it to the promenade.
/// </summary>
public sealed class WMJollenPostern : MissionBase
{
    private const string PartTwoOver = "P2_2Over";
    private const string PartOver = "P2_1Over";
    private const string CrowLines = "S10223";
    private const string NoWayBack = "S10284";
    private const string DoorLines = "S10171";

    [Required] public BagPopBase m_circularPop = null!;
    [Required] public BagPopBase m_circularFallPop = null!;
    [Required] public BagPopBase m_electricFittingPop = null!;
    [Required] public BagPopBase m_crowPop = null!;
    [Required] public Node m_crowObject = null!;
    [Required] public Node m_backObject = null!;

    private static bool Later => GameDataManager.GetOpreationData(PartTwoOver);

    public override void Open()
    {
        base.Open();
        if (Later)
        {
            Running.StartChat(CrowLines, save: true);
            m_crowObject.SetActive(true);
        }

        // Does on opening what the chat's callback does in Btn_OnClickOpenMission, so the way back
        // stays hidden once those lines count as watched.
        if (GameDataManager.GetWatchChat(NoWayBack))
        {
            m_backObject.SetActive(false);
        }
    }

    public void OnClickDoor()
    {
        if (GameDataManager.RoleSwitching == 1)
        {
            MissionManager.Instance.OpenMission(MissionName.WMThePromenade1);
            return;
        }

        // EndPart is handed over as the chat's callback, so the tap itself does not cross into the
        // next part.
        Window_Chat.ChargeStartChat(DoorLines, EndPart, save: false);
    }

    public void OnClickCircularTruncated()
    {
        if (Later)
        {
            m_circularFallPop.Open();
            return;
        }

        m_circularPop.Btn_Open();
    }

    public void OnClickElectricFitting() => (Later ? m_crowPop : m_electricFittingPop).Btn_Open();

    public override void Btn_OnClickOpenMission([Names(ContentKind.Template)] string missionName)
    {
        // Holds back this one destination; other names, and this one while Later is false, go on
        // to the base.
        if (Later && missionName == nameof(MissionName.WMCircusPostern))
        {
            Running.StartChat(NoWayBack, save: true, () => m_backObject.SetActive(false));
            return;
        }

        base.Btn_OnClickOpenMission(missionName);
    }

    private static void EndPart() => GameManager.CrossIntoPart(PartOver, SoundName.p2_2Bg, MissionName.P2_2Level1);
}
