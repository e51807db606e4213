namespace Carrowick;

/// <summary>The workshop, which holds the player until the sewing is done and Tom's key is found.</summary>
public sealed class MissionWorkshop : MissionBase
{
    /// <summary>The close-up of the stove.</summary>
    [Required] public BagPopBase m_stovePop = null!;

    /// <summary>Covers the lockers and the dye bench until the escape has begun.</summary>
    [Required] public Image m_gohomeChat = null!;

    private static string? TaskLeft => Story.FirstOf(
        (!Story.Sewn, "10021"),
        (!Story.Done("CwWorkshopGetFiguline"), "10072"),
        (!Story.HasStoveKey, "10073"));

    public override void Open()
    {
        base.Open();
        if (Story.CellUnlocked)
        {
            m_gohomeChat.RaycastTarget = false;
        }
    }

    public override void Btn_OnClickBack(string missionName)
    {
        if (missionName == nameof(MissionName.MissionDiningRoom) && TaskLeft is { } task)
        {
            Say(task);
        }
        else
        {
            base.Btn_OnClickBack(missionName);
        }
    }

    public void OpenStovePop()
    {
        m_stovePop.Btn_Open();
        Window_Chat.ChargeStartChat("10087");
    }
}
