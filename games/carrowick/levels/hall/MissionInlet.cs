/*
 * Rebuilds the hall from story flags at each opening and answers taps on its doors, guard and code
 * case. Init restores the thrown key and resumes the guide; Open sets the guard, then branches on
 * the stove key, the main divide between the early and the late game. Clicks mostly run through
 * ordered rule lists in which the first true condition picks the spoken line. The blocking images
 * and the hint methods test related flags, so a change to one usually needs a look at the other.
 */
namespace Carrowick;

/// <summary>The hall: reception and the tutorial at first, then the hub of the whole prison.</summary>
public sealed partial class MissionInlet : MissionBase
{
    /// <summary>The washing scene.</summary>
    [Required] public CwInletHandPanel m_handPanel = null!;

    /// <summary>The open door of the cell.</summary>
    [Required] public Image m_roomDoorImage = null!;

    /// <summary>Blocks the stairs while it takes taps.</summary>
    [Required] public Image m_comeUpEnterChat = null!;

    /// <summary>Blocks the dining room while it takes taps.</summary>
    [Required] public Image m_diningEnterChat = null!;

    /// <summary>The guard.</summary>
    [Required] public Image m_policeRoom = null!;

    /// <summary>The close-up of the opposite cell.</summary>
    [Required] public CwMissionInletOpposite m_opposite = null!;

    /// <summary>The code case's lock.</summary>
    [Required] public CwMissionInletCodeCase m_codeCase = null!;

    /// <summary>The code case as it is found later.</summary>
    [Required] public BagPopBase m_prizeCodeCase = null!;

    /// <summary>Its open door, as seen from the hall.</summary>
    [Required] public Image m_codesCaseOpenDoorImage = null!;

    /// <summary>What stands between Eli and his wash: the kit, the sergeant's look at it, or only the cell door.</summary>
    private static string WashFirst => Story.FirstOf((Story.Seen("10007"), "10307"), (Story.HasWashingKit, "10075")) ?? "10057";

    public override void Init(MissionName name)
    {
        base.Init(name);
        RestoreKey();
        RunGuide();
    }

    public override void Open()
    {
        RestoreGuard();
        if (Story.HasStoveKey)
        {
            OpenAfterStoveKey();
        }
        else
        {
            OpenBeforeStoveKey();
        }

        // The chat's end starts the tutorial; on later visits RunGuide takes over from the saved
        // steps.
        Window_Chat.ChargeStartChat("10001", () => PickupPenGuide(m_penTrans));
        if (Story.StarRead && !Story.Done("OpenCwMissionInletOpposite"))
        {
            // Marked at once, so that this visit to the opposite cell is staged a single time. The
            // close-up opens before the chat, and the chat's end closes it.
            Story.Mark("OpenCwMissionInletOpposite");
            m_opposite.Btn_Open();
            Window_Chat.ChargeStartChat("10019", m_opposite.Btn_Close);
        }

        base.Open();
    }

    public void OnClickInletPolice()
    {
        // The call that starts the chat is part of the condition. If it returns false, the click
        // falls through to the guard's ordinary line, 10081 while the kit is held.
        if (!Story.LadderMended && Story.HasWashingKit && Window_Chat.ChargeStartChat("10007", OpenCellDoor))
        {
            return;
        }

        // A null line means the guard has nothing to say, and then the touch sound is left out
        // too.
        if (GuardsLine() is { } line)
        {
            SoundManager.Instance.PlayEffect(SoundName.touchPolice);
            Say(line);
        }
    }

    public void OnClickOppositeRoom() => Say(Story.ThrewAllChips ? "10027" : CwMissionInletOpposite.ChipsLine);

    public void OnClickOpenOppositeRoom()
    {
        // Chat 10024 is played by OpenAfterStoveKey, so the close-up cannot be opened by hand
        // before that scene.
        if (Story.Seen("10024"))
        {
            m_opposite.Btn_Open();
        }
        else
        {
            ShowTip("531");
        }
    }

    public void OnClickCodeCase()
    {
        if (CodeCaseRefusal() is { } line)
        {
            Say(line);
        }
        else
        {
            PopFrame codeCase = Story.HasStoveKey ? m_prizeCodeCase : m_codeCase;
            codeCase.Btn_Open();
        }
    }

    public void OnClickInRoom()
    {
        // The stove key overrides every duty. Without it the player must have washed, hold the
        // blade and not be due at work.
        if (Story.HasStoveKey || (Story.Washed && Story.HasBlade && !Story.IsDueAtWork))
        {
            MissionManager.Instance.OpenMission(MissionName.MissionRoom);
        }
        else if (!Story.Washed)
        {
            // The washing panel leads on to the cell itself: its closing chat opens MissionRoom.
            m_handPanel.Open();
        }
        else
        {
            Say(Story.IsDueInClinic ? "10055" : "10058");
        }
    }

    /// <summary>
    /// Order matters, since several rows can be true at once. Someone unwashed who has read the
    /// star but lacks the blade hears 10055, not the washing line. WashFirst in turn prefers 10307
    /// after chat 10007, then 10075 with the kit, and else 10057.
    /// </summary>
    public void ComeUpHint() => SayFirst(
        (Story.IsDueForLastNight, "10092"),
        (Story.IsDueAtWork, "10058"),
        (Story.IsDueInCell, "10068"),
        ((Story.Washed || Story.StarRead) && !Story.HasBlade, "10055"),
        (!Story.Washed, WashFirst));

    public void DiningRoomHint() => SayFirst(
        (Story.IsDueForLastNight, "10092"),
        (Story.IsDueInCell, "10068"),
        (Story.IsDueInClinic, "10055"),
        (!Story.Washed, WashFirst));

    /// <summary>
    /// Before the ladder is mended the line depends on the washing kit alone. Afterwards the rows
    /// follow the story, and the result is null once all four conditions are met.
    /// </summary>
    private static string? GuardsLine()
    {
        if (!Story.LadderMended)
        {
            return Story.HasWashingKit ? "10081" : "10006";
        }

        return Story.FirstOf(
            (!Story.Washed, "10081"),
            (!Story.HasBlade, "10100"),
            (!Story.StarRead, "10068"),
            (!Story.Sewn, "10089"));
    }

    /// <summary>
    /// Null means that the case may open. With the stove key the only bar is a cell still locked;
    /// without it, being unwashed counts only while the soap is held.
    /// </summary>
    private static string? CodeCaseRefusal() => Story.HasStoveKey
        ? Story.FirstOf((!Story.CellUnlocked, "10092"))
        : Story.FirstOf(
            (Story.IsDueInClinic, "10055"),
            (Story.IsDueAtWork, "10058"),
            (Story.IsDueInCell, "10068"),
            (!Story.Washed && Story.HasSoap, WashFirst));

    /// <summary>
    /// With no matching rule an empty paragraph is passed to Say.
    /// </summary>
    private void SayFirst(params ReadOnlySpan<(bool When, string Paragraph)> rules) => Say(Story.FirstOf(rules) ?? "");

    private void RestoreGuard()
    {
        // Once sewn, the guard is hidden and his node switched off; before that he takes taps only
        // after CarrowickUseKey is done.
        if (Story.Sewn)
        {
            m_policeRoom.InVisiable(raycast: false);
            m_policeRoom.Node.SetActive(false);
        }
        else
        {
            m_policeRoom.RaycastTarget = Story.Done("CarrowickUseKey");
        }
    }

    private void OpenAfterStoveKey()
    {
        m_codesCaseOpenDoorImage.Shadow(Story.Done("CwInletToiletPrizeDoor") ? 1 : 0);
        m_roomDoorImage.Visiable(raycast: true);
        // Both blockers follow one flag: the stairs and the dining room stay shut until the cell
        // is unlocked.
        m_comeUpEnterChat.RaycastTarget = m_diningEnterChat.RaycastTarget = !Story.CellUnlocked;
        // Plays on the first opening with the stove key. The chips line is spoken before the
        // close-up shuts, and the seen chat then unlocks OnClickOpenOppositeRoom.
        if (!Story.Seen("10024"))
        {
            m_opposite.Btn_Open();
            Window_Chat.ChargeStartChat("10024", () =>
            {
                Say(CwMissionInletOpposite.ChipsLine);
                m_opposite.Btn_Close();
            });
        }
    }

    private void OpenBeforeStoveKey()
    {
        // The stairs are blocked for a washed player who holds the blade but has not read the
        // star, or who is due at work. Nothing here clears the blocker again; other states keep
        // the value it already had.
        if (Story.Washed && ((Story.HasBlade && !Story.StarRead) || Story.IsDueAtWork))
        {
            m_comeUpEnterChat.RaycastTarget = true;
        }
        else if (!Story.Washed && Story.HasWashingKit && Story.Seen("10007"))
        {
            // Restores the door that OpenCellDoor showed, for a player who left the hall after
            // chat 10007 without washing.
            m_roomDoorImage.Visiable(raycast: true);
        }

        if (Story.StarRead)
        {
            m_diningEnterChat.RaycastTarget = false;
        }
    }

    private void OpenCellDoor()
    {
        SoundManager.Instance.PlayEffect(SoundName.touchPolice);
        // Runs when chat 10007 ends: the gate key leaves the bag, and the open door starts taking
        // taps that lead to the wash.
        m_Bag.DeleteItem("Carrowick_Inlet_GateKey");
        m_roomDoorImage.Show(raycast: true);
    }
}
