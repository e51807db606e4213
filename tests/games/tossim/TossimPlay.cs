using TS10;
using Velmora.Tools;

namespace Velmora.Tests.Tossim;

/// <summary>Brings a play to the start of a room, as a player who quit there would find it.</summary>
public static class TossimPlay
{
    public static TestPlay InRoom(int number, Func<WalkOptions, WalkOptions>? configure = null)
    {
        var play = new TestPlay("tossim", configure).Start();
        if (number > 1)
        {
            GameDataManager.NowMission = number - 1;
            play.Restart().Start();
        }

        return play.Do("[talk]");
    }
}
