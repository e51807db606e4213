namespace GRV;

/// <summary>The first visit to Mr. Toadflax, who sends the player back to bed.</summary>
public sealed class M0Room2 : NormalRoomBase
{
    /// <summary>Completed as the player is sent back.</summary>
    [Required] public OperationItem m_Oper1020 = null!;

    public override void Open()
    {
        openRunCallBack = !IsDo("SayChat1020") && GameDataManager.LastMission == 0 ? SendToBed : null;
        base.Open();
    }

    private void SendToBed(RoomOpenRun step)
    {
        Btn_BackBedRoom();
        m_Oper1020.OnPointerClick(new PointerEvent());
    }
}
