using Velmora.Kit.Rooms;

namespace Velmora.App;

/// <summary>Asks before the back key ends the application, and says when that costs the room under way.</summary>
public sealed class ExitDialog : Component
{
    /// <summary>What is said when leaving costs nothing.</summary>
    [Required] public Node m_Comfort = null!;

    /// <summary>What is said in a game whose rooms start again when left.</summary>
    [Required] public Node m_RoomLost = null!;

    public void Btn_Leave() => Application.Quit();

    public void Btn_Stay() => Node.Destroy();

    protected override void OnStart()
    {
        bool costsTheRoom = RoomGame.IsRoomUnderWay;
        m_Comfort.SetActive(!costsTheRoom);
        m_RoomLost.SetActive(costsTheRoom);
    }
}
