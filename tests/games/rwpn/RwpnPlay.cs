using RWPN;

namespace Velmora.Tests.Rwpn;

/// <summary>Brings a play to the start of a room, as a player who quit there would find it.</summary>
public static class RwpnPlay
{
    public static TestPlay InRoom(int number)
    {
        var play = new TestPlay("rwpn").Start();
        if (number > 1)
        {
            GameDataManager.NowMission = number - 1;
            play.Restart().Start();
        }

        return play.Do("[talk]");
    }
}
