namespace GRV;

/// <summary>The first visit to Mr. Toadflax, who sends the player back to bed.</summary>
public sealed class M0Room2 : NormalRoomBase
{
    /// <summary>Completed as the player is sent back.</summary>
    [Required] public OperationItem m_Oper1020 = null!;

    private const string SentToBedKey = "SayChat1020";

    public override void Open()
    {
        var isFirstNight = GameDataManager.LastMission == 0;
        openRunCallBack = !IsDo(SentToBedKey) && isFirstNight ? SendToBed : null;
        base.Open();

        // A quit or a kill on the way to the bedroom leaves his line heard and the bed not yet freed: he sends the player again.
        if (isFirstNight && IsDo(SentToBedKey) && !IsEndPuzzle())
        {
            Btn_BackBedRoom();
        }
    }

    private void SendToBed(RoomOpenRun step)
    {
        Btn_BackBedRoom();
        m_Oper1020.OnPointerClick(new PointerEvent());
    }
}
