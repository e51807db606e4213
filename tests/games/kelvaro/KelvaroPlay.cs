using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>Plays the house to the painted yard and leaves the save as the painted world's chapter leaves it.</summary>
internal static class KelvaroPlay
{
    /// <summary>What the painted yard, bedroom and hall save on the way to the painting that leads home.</summary>
    private static readonly string[] PaintedWorldKeys =
    [
        "WatchCh2", "WatchChat10", "WatchChat11", "WatchChat12", "WatchChat13", "WatchChat14", "WatchChat15", "WatchChat16",
        "GetM7Sword", "GetM6Key", "OpenM6Room", "OpenM6LeftTable", "OpenM6RightTable", "GetM6Gear", "GetM6RightMask",
        "EnterM6Bed", "GetM7LampBox", "SetM7Gear", "OpenM7LampBox", "GetM7Match", "DrawM8Paint", "GetM6FireSuriko",
        "OpenM7Table", "OpenM7Lamps", "GetM7LeftMask", "GetM6FireSuriko2", "SetM7LeftMask", "SetM6RightMask", "OpenM9Door",
    ];

    private const int FirstPaintedStep = 13;
    private const int LastPaintedStep = 31;

    /// <summary>Back in the front yard after the painted hall, with the brush, the paper sword and a burning stick.</summary>
    public static TestPlay AtCandleHall()
    {
        var play = new TestPlay("kelvaro").Start().Play("painted-wall");
        play.Sitting.World.MakeCurrent();
        var store = GameDataManager.Instance;
        Array.ForEach(PaintedWorldKeys, key => store.SaveOperationData(key));
        for (var step = FirstPaintedStep; step <= LastPaintedStep; step++)
        {
            store.StepNow = step;
        }

        store.ChapterIndex = 2;
        store.SaveMissionData("ScriptChapter", 2);
        store.SaveMissionData(AppConst.LastSceneTag, (int)MissionName.Mission2);
        store.SaveGetBagData("M7Sword");
        store.SaveGetBagData("M6FireSuriko");
        return play.Restart().Start();
    }
}
