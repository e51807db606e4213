using System.Globalization;
using Scrpts.Game01;

namespace Velmora.Tests.BrackwenGame;

/// <summary>
/// Brings a play to a later level, as a player who quit there would find it: the opening and the road are played, then
/// the level, its chapter and what the levels before would have put in the bag are saved, and the game starts again.
/// </summary>
public static class BrackwenPlay
{
    public static TestPlay At(MissionName level, params string[] carried)
    {
        var play = new TestPlay("brackwen").Start().Play("path-down");
        play.Sitting.World.MakeCurrent();
        GameDataManager.LastMission = (int)level;
        GameDataManager.SaveMissionData("Chapter", ((int)level + 1).ToString(CultureInfo.InvariantCulture));
        Array.ForEach(carried, GameDataManager.SaveGetBagData);
        return play.Restart().Start();
    }
}
