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

    /// <summary>What the first four chapters save that later scenes look at.</summary>
    private static readonly string[] FirstChaptersKeys =
    [
        "WatchCh1", "WatchChat2", "WatchChat3", "WatchChat4", "GetM1YanTai", "GetM1Key", "WatchChat45",
        "GetM1Scissors", "CutM1Cord", "OpenM1Desk", "OpenM1Box", "GetM1Pen", "WatchChat65", "DrawM1Paint",
        "WatchChat5", "GetM1XuanPaper", "WatchChat6", "GetM3Broom", "GetM3InkStick", "CleanM1YanTai", "GetM2YanTai",
        "WatchChat7", "WatchChat8", "SetM2YanTai", "SetM1XuanPaper", "SetM3InkStick", "DrawM2Paint", "WatchChat9",
        "WatchCh2", "WatchChat10", "OpenM7Table", "GetM7Sword", "GetM6Key", "OpenM6Room", "WatchChat11",
        "OpenM6LeftTable", "GetM6Gear", "OpenM6RightTable", "GetM6RightMask", "EnterM6Bed", "WatchChat12",
        "WatchChat13", "WatchChat61", "GetM7LampBox", "DrawM8Paint", "SetM7Gear", "OpenM7LampBox", "GetM7Match",
        "GetM6FireSuriko", "OpenM7Lamps", "GetM7LeftMask", "GetM6FireSuriko2", "WatchChat14", "SetM7LeftMask",
        "SetM6RightMask", "OpenM9Door", "WatchChat15", "WatchChat16", "WatchMeet", "WatchChat17", "WatchCh3",
        "WatchChat18", "WatchChat19", "WatchChat20", "M5WashHand", "M5WipeHand", "GetM5Candle", "GetM4Box",
        "CutM4String0", "CutM4String1", "CutM4String2", "CutM4String3", "CutM4String4", "SetM5Candle", "M5Kneel",
        "GetM5ChatBook", "WatchChat21", "WatchChat22", "WatchChat23", "PaintM2Window", "OpenM11Case", "GetM11Map",
        "WatchChat24", "WatchChat46", "WatchChat25", "OpenM4BoxRight", "GetM4Cup", "OpenM4BoxLeft", "GetM3WaterBall",
        "WatchChat26", "WatchChat27", "WatchCh4", "GetM2WindowPen", "GetM10Book", "WatchChat59", "GetM10Bowl",
        "SetM9WaterBall", "OpenM9Balls", "GetM5SpellPaper1"
    ];

    /// <summary>What the spells, the boss, the fox and the first ending save.</summary>
    private static readonly string[] FirstEndingKeys =
    [
        "FightBoss", "CureM13Fox", "SetM13Medicine", "GetM13Ointment", "WatchCh5", "DrawSpell0", "DrawSpell1", "DrawSpell2",
        "DrawSpell3", "DrawSpell4", "WatchChat30", "WatchChat31",
    ];

    private const int FirstEndingSteps = 96;
    private const int FirstEndingChapter = 6;

    /// <summary>The unlock flags that the bedroom's tutorial and the first map leave.</summary>
    private static readonly string[] TutorialFlags =
    [
        "Guide1", "Guide2", "Guide3", "Guide4", "Guide5", "Guide6", "Guide7", "Guide8", "Guide9", "Guide10", "Guide11",
        "Guide12", "Guide13", "Guide14", "Guide17", "Guide18", "Guide19", "UnLockXXYDemon", "OpenM4BoxLeft", "WatchGuidMap1",
        "WatchGuidMap2",
    ];
    private const int SecondEndingStep = 105;

    /// <summary>What the first torn painting and the second ending save.</summary>
    private static readonly string[] SecondEndingKeys =
    [
        "OpenM3Wain", "GetM4Hummer", "FixM8Textile", "OpenM4Compass", "OpenM11Seismograph", "CompleteJigsaw1Part", "ShowTip6",
        "WatchChat52", "Step97", "Step98", "Step99", "Step100", "Step101", "Step102", "Step103",
        "Step104",
    ];

    /// <summary>After the first ending's verses: the second playthrough begins in the painted yard, the map in the bag.</summary>
    public static TestPlay SecondPlaythrough() => AfterEnding(1);

    /// <summary>After the second ending and its tour of the title: the third playthrough begins in the painted yard.</summary>
    public static TestPlay ThirdPlaythrough() => AfterEnding(2);

    /// <summary>Back in the painted yard from the fox's memory, her leg bound: the stele leads to the first ending.</summary>
    public static TestPlay AfterTheFox() => AfterEnding(0);

    private static TestPlay AfterEnding(int ending)
    {
        var play = new TestPlay("kelvaro").Start().Play("titles");
        play.Sitting.World.MakeCurrent();
        var store = GameDataManager.Instance;
        Array.ForEach([.. FirstChaptersKeys, .. FirstEndingKeys], key => store.SaveOperationData(key));
        var steps = ending > 0 ? FirstEndingSteps : FirstEndingSteps - 1;
        for (var step = 1; step <= steps; step++)
        {
            store.StepNow = step;
        }

        store.ChapterIndex = FirstEndingChapter + ending - 1;
        store.SaveMissionData("ScriptChapter", ending > 0 ? 7 : SpellsChapter);
        store.SaveMissionData(AppConst.LastSceneTag, (int)MissionName.Mission7);
        Array.ForEach(TutorialFlags, store.SavePurchaseInfo);
        if (ending > 0)
        {
            Array.ForEach(["UnlockEnd1", "GuideEnd1", "GuideEnd"], store.SavePurchaseInfo);
        }

        if (ending > 1)
        {
            Array.ForEach(SecondEndingKeys, key => store.SaveOperationData(key));
            store.StepNow = SecondEndingStep;
            Array.ForEach(["UnlockEnd2", "GuideEnd2", "GuideEnd_1", "CompleteJigsaw1Part"], store.SavePurchaseInfo);
        }

        Array.ForEach(["M1Pen", "M7Sword", "M11Map", "M10Book"], store.SaveGetBagData);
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

    /// <summary>The titles played, then the state that the first four chapters and the five drawn spells leave.</summary>
    public static TestPlay AtPens()
    {
        var play = new TestPlay("kelvaro").Start().Play("titles");
        play.Sitting.World.MakeCurrent();
        var store = GameDataManager.Instance;
        Array.ForEach([.. FirstChaptersKeys, .. SpellsChapterKeys], key => store.SaveOperationData(key));
        for (var step = 1; step <= LastSpellStep; step++)
        {
            store.StepNow = step;
        }

        store.ChapterIndex = SpellsChapter;
        store.SaveMissionData("ScriptChapter", SpellsChapter);
        store.SaveMissionData(AppConst.LastSceneTag, (int)MissionName.Mission9);
        store.ClearBag();
        Array.ForEach(SpellsChapterBag, store.SaveGetBagData);
        Array.ForEach(TutorialFlags, store.SavePurchaseInfo);
        return play.Restart().Start();
    }
}
