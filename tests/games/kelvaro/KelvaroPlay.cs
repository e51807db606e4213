using kelvaro;

namespace Velmora.Tests.KelvaroGame;

/// <summary>
/// Brings a play to where a chapter begins as a player who quit there would find it: the titles are played, then the
/// earlier chapters' steps and keys, the chapter, the scene and the bag are saved, and the game starts again.
/// </summary>
public static class KelvaroPlay
{
    private const int FirstChapterSteps = 12;

    public static TestPlay InkYard(params string[] carried)
    {
        var play = new TestPlay("kelvaro").Start().Play("titles");
        play.Sitting.World.MakeCurrent();
        var store = GameDataManager.Instance;
        for (var step = 1; step <= FirstChapterSteps; step++)
        {
            store.StepNow = step;
        }

        store.ChapterIndex = 2;
        store.SaveMissionData(AppConst.LastSceneTag, (int)MissionName.Mission7);
        Array.ForEach(["M1Pen", .. carried], store.SaveGetBagData);
        return play.Restart().Start();
    }

    /// <summary>What the painted yard, bedroom and hall save on the way to the painting that leads home.</summary>
    private static readonly string[] PaintedWorldKeys =
    [
        "WatchCh2", "WatchChat10", "WatchChat11", "WatchChat12", "WatchChat13", "WatchChat14", "WatchChat15", "WatchChat16",
        "GetM7Sword", "GetM6Key", "OpenM6Room", "OpenM6LeftTable", "OpenM6RightTable", "GetM6Gear", "GetM6RightMask",
        "EnterM6Bed", "GetM7LampBox", "SetM7Gear", "OpenM7LampBox", "GetM7Match", "DrawM8Paint", "GetM6FireSuriko",
        "OpenM7Table", "OpenM7Lamps", "GetM7LeftMask", "GetM6FireSuriko2", "SetM7LeftMask", "SetM6RightMask", "OpenM9Door",
        "WatchMeet", "WatchChat17",
    ];

    private const int FirstPaintedStep = 13;
    private const int LastPaintedStep = 31;

    /// <summary>The house played, then back in the bedroom after the meeting memory, with the paper sword and a burning stick.</summary>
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
        store.SaveMissionData(AppConst.LastSceneTag, (int)MissionName.Mission1);
        Array.ForEach(["M7Sword", "M6FireSuriko"], store.SaveGetBagData);
        return play.Restart().Start();
    }

    /// <summary>What the chapter of the spells leaves saved, besides its steps: the boards, the pond and the papers.</summary>
    private static readonly string[] SpellsChapterKeys =
    [
        "WatchChat51", "OpenM6TableBox", "OpenM6TableBoxPaint", "OpenM2Table2", "GetM2Table2Paper", "PullM3LotusLeaf",
        "GetM3BlackChess", "M3FishFood", "GetM3WhiteChess", "GetM11FishFood", "GetM11Key2", "GetM1Abacus", "GetM8Pestle",
        "GetM1FlowerPurple", "GetM2FlowerWhite", "GetM4FlowerBlue", "GetM5FlowerYellow", "GetM3BroomHook", "GetM6TableBox",
    ];

    /// <summary>The bag with which the five spells leave the player.</summary>
    private static readonly string[] SpellsChapterBag =
    [
        "M1Pen", "M7Sword", "M6FireSuriko", "M5ChatBook", "M11Map", "M4Cup", "M5BowlWater", "M10Book", "M10Bowl", "M10RedPen",
        "M5Spell1", "M4FlowerBlue", "M1FlowerPurple", "M5FlowerYellow", "M2FlowerWhite", "M8Pestle", "M2Table2Paper",
        "M5Spell2", "M5Spell3", "M5Spell4", "M5Spell5",
    ];

    private const int LastSpellStep = 76;
    private const int SpellsChapter = 5;

    /// <summary>The house played to the painted hall, then the state that the five drawn spells leave there.</summary>
    public static TestPlay AtPens()
    {
        var play = new TestPlay("kelvaro").Start().Play("painted-wall");
        play.Sitting.World.MakeCurrent();
        var store = GameDataManager.Instance;
        Array.ForEach([.. PaintedWorldKeys, .. SpellsChapterKeys], key => store.SaveOperationData(key));
        for (var step = 1; step <= LastSpellStep; step++)
        {
            store.StepNow = step;
        }

        store.ChapterIndex = SpellsChapter;
        store.SaveMissionData("ScriptChapter", SpellsChapter);
        store.SaveMissionData(AppConst.LastSceneTag, (int)MissionName.Mission9);
        store.ClearBag();
        Array.ForEach(SpellsChapterBag, store.SaveGetBagData);
        Array.ForEach(["WatchGuidMap1", "WatchGuidMap2"], store.SavePurchaseInfo);
        return play.Restart().Start();
    }
}
