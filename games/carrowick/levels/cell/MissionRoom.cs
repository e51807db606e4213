/*
 * Works out the state of the cell on entry, and the right to leave it, from story flags and seen
 * paragraphs. Open hides the door, then plays a due night, restores the look that follows the
 * stove key, or leaves the earlier stages to OpenBeforeStoveKey. Btn_OnClickBack applies similar
 * flags to the way out and may ask for a key. The chair and poster handlers keep the close-up and
 * the bag in step with what has been taken or used.
 */
namespace Carrowick;

/// <summary>The player's cell, where three nights move the story on.</summary>
public sealed partial class MissionRoom : MissionBase
{
    private const string Blade = "Carrowick_Clinic_blade";

    /// <summary>The open door.</summary>
    [Required] public Image m_doorImage = null!;

    /// <summary>A remark at the door, armed in the mornings.</summary>
    [Required] public Image m_doorAnyChat = null!;

    /// <summary>The close-up of the chair.</summary>
    [Required] public BagPopBase m_chairPop = null!;

    private static bool HasBothSticks => Story.Done("CwRoomGetWoodstick1") && Story.Done("CwRoomGetWoodstick2");

    public override void Open()
    {
        base.Open();
        // Hidden first, so a branch that does nothing to the door leaves it hidden.
        m_doorImage.InVisiable();
        // A due night comes before the other cases, because its own ending sets the door and the
        // remark.
        if (IsNightDue)
        {
            RepairLadder();
        }
        else if (Story.HasStoveKey)
        {
            m_doorAnyChat.RaycastTarget = false;
            m_doorImage.Shadow(Story.CellUnlocked ? 1 : 0);
        }
        else
        {
            OpenBeforeStoveKey();
        }
    }

    public override void Btn_OnClickBack(string missionName)
    {
        // A request for a mission other than MissionInlet is dropped without a message.
        if (missionName != nameof(MissionName.MissionInlet))
        {
            return;
        }

        // Tested before the stove key case, which would let the player out without using the
        // workshop key.
        if (Story.IsDueForLastNight)
        {
            TryKey(() => base.Btn_OnClickBack(missionName));
        }
        else if (Story.HasStoveKey || Story.Seen(Story.HasBlade ? "10018" : "10009"))
        {
            base.Btn_OnClickBack(missionName);
        }
        else if (Story.HasBlade || Story.LadderMended)
        {
            // The blade is held or the ladder mended, but the matching morning paragraph has not
            // been seen, so the player stays.
            ShowTip("534");
        }
        else
        {
            Say("10062");
        }
    }

    public void OpenChair()
    {
        if (HasBothSticks)
        {
            ShowTip("535");
        }
        else
        {
            m_chairPop.Btn_Open();
        }
    }

    public void OnClickChairComplete()
    {
        if (HasBothSticks)
        {
            m_chairPop.Btn_Close();
        }
    }

    public void GashPoster()
    {
        DeleteBlade();
        Window_Chat.ChargeStartChat(Story.Seen("10024") ? "10083" : "10082");
        // The blade leaves the bag once either key is done: MissionRoomPaddlePoster, tested in
        // DeleteBlade, or CwUpperUseBlade, tested here. With neither done it stays.
        if (Story.Done("CwUpperUseBlade"))
        {
            m_Bag.DeleteItem(Blade);
        }
    }

    public void DeleteBlade()
    {
        if (Story.Done("MissionRoomPaddlePoster"))
        {
            m_Bag.DeleteItem(Blade);
        }
    }

    private void OpenBeforeStoveKey()
    {
        // Holding the blade with the star unread outranks the mornings below, and the door stays
        // hidden as Open left it.
        if (Story.HasBlade && !Story.StarRead)
        {
            m_doorAnyChat.RaycastTarget = false;
            Window_Chat.ChargeStartChat("10091");
        }
        else if (Story.Seen("10018"))
        {
            // Paragraph 10018 is tested before 10009, so once both are seen this case wins and the
            // remark is not armed.
            m_doorImage.Visiable();
        }
        else if (Story.Seen("10009"))
        {
            m_doorImage.Visiable(raycast: true);
            m_doorAnyChat.RaycastTarget = true;
        }
        else
        {
            Say("10062");
        }
    }

    /// <summary>
    /// Leaving is handed to the paragraph as its callback. Without the key only a tip is shown and
    /// the player remains.
    /// </summary>
    private void TryKey(Action leave)
    {
        if (m_Bag.TryUse("Carrowick_Workshop_Key"))
        {
            Story.Mark("CwRoomUseWorkshopKey");
            Window_Chat.ChargeStartChat("10088", leave);
        }
        else
        {
            ShowTip("533");
        }
    }
}
