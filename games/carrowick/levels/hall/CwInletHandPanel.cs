namespace Carrowick;

/// <summary>Washing: the soap wears down to what is hidden in it, and the way leads into the cell.</summary>
public sealed class CwInletHandPanel : MissionPanelBase
{
    private const float LatherSeconds = 0.5f;

    /// <summary>The hands in the lather.</summary>
    [Required] public Image m_handImage = null!;

    /// <summary>What is left of the soap.</summary>
    [Required] public Image m_soapImage = null!;

    public override void Open()
    {
        base.Open();
        UIRoot.Instance.ShowHideBagForCommon(false);
        SoundManager.Instance.PlayEffect(SoundName.washing);
        this.Sequence()
            .AppendFade(m_handImage, 1)
            .AppendInterval(LatherSeconds)
            .AppendFade(m_handImage, 0)
            .AppendFade(m_soapImage, 1)
            .AppendCallback(Finish);
    }

    private void Finish()
    {
        Window_Chat.ChargeStartChat("10008", () =>
        {
            Close();
            MissionManager.Instance.OpenMission(MissionName.MissionRoom);
        });
        SaveOperation();
        GameDataManager.LastMission = (int)MissionName.MissionRoom;

        var bag = Window_Bag.GetWindow();
        bag.DeleteItem("Carrowick_Inlet_Towel");
        bag.DeleteItem("Carrowick_Inlet_Toothbrush");
        bag.DeleteItem("Carrowick_Inlet_ToiletSoap");
        bag.Give("Carrowick_Inlet_ToiletKeySoap");
        UIRoot.Instance.ShowHideBagForCommon(true);
    }
}
