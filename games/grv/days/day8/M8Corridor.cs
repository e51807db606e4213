namespace GRV;

/// <summary>The corridor on the last day, where the porter presents the bill.</summary>
public sealed class M8Corridor : CorridorBase
{
    public override void Open()
    {
        base.Open();
        if (!IsDo("8001") && !IsDo("8002"))
        {
            StartChat1(GameDataManager.GetAllBadge().Count == GuestRooms.Count ? "8002" : "8001");
        }
    }
}
