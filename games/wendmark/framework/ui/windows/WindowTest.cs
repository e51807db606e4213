using V_SDK;

namespace Wendmark;

/// <summary>
/// The developer's window: rewrites the save as at the start of any chapter part, marks chapters cleared, adds gold,
/// deletes the save, and opens the credits, the settings and test adverts. A preset starts no scene; the title's start
/// goes on from the last mission.
/// </summary>
public sealed class WindowTest : WindowBase
{
    private const string Done = "1";
    private const string Permit = "WMUsePoliceWorkPermit";
    private const string PresetSet = "设置成功";
    private const string GameCleared = "通关成功";
    private const int GoldAdded = 100;

    // The chapter flags of chapters 1 to 4, stored in this order by the later presets.
    private static readonly string[] Base = ["P1Over", "P2Over", "P2_1Over", "P2_2Over", "P3_over", "P4_over", "P4_1over", "P4_2over", "P4_3over"];
    private static readonly ADTYPE[] TestAds = [ADTYPE.A_Admob, ADTYPE.A_VideoNetAd, ADTYPE.A_MTGAD];

    private Action[] Presets => field ??=
    [
        BeginP1, BeginP2, Btn_BeginP2_1, Btn_BeginP2_2, Btn_BeginP3, Btn_BeginP4_1, Btn_BeginP4_2, Btn_BeginP4_3, Btn_BeginP5_1,
        Btn_BeginP5_2, Btn_BeginP6_1, Btn_BeginP6_2, Btn_BeginP7, Btn_BeginP8, Btn_BeginP9, Btn_BeginP10P1, Btn_BeginP10P2,
    ];

    public static WindowTest OpenWindow() => WindowManager.Instance.OpenWindow<WindowTest>(WindowName.WindowTest);

    /// <summary>A preset, on a save with no chapter flag; an index out of range only clears them.</summary>
    public void OnClickButton(int index)
    {
        GameDataManager.DeleteSettingOver();
        if (index >= 0 && index < Presets.Length)
        {
            Presets[index]();
        }

        CloseSaying(PresetSet);
    }

    public void Btn_OverGame(int index)
    {
        GameDataManager.ClearedBefore(index + 1);
        CloseSaying(GameCleared);
    }

    public void Btn_Game()
    {
        Btn_BeginP10P2();
        GameDataManager.RoleSwitching = 1;
        GameDataManager.LastMission = 84;
        GameDataManager.LastHQYMission = 87;
        GameDataManager.GetMissionDatas(84);
        Settings("WMUse10M3Key", "WMUse10W3Key2");
    }

    public void DeleteSave()
    {
        GameDataManager.DeleteSave();
        GameDataManager.ClearMissionDatas(0);
    }

    public void OpenEnd() => Window_End.OpenWindow().OpenTyep(0);

    /// <summary>An interstitial of one network: 0, 1 and 2 name three of them.</summary>
    public void OpenAd(int index)
    {
        if (index < 0 || index >= TestAds.Length)
        {
            return;
        }

        var network = TestAds[index];
        if (AdManager.Instance.IsInterAdOk(network))
        {
            Journal.Info($"{network} interstitial shown");
            AdManager.Instance.ShowInterstitialAd(network);
        }
        else
        {
            Journal.Info($"{network} interstitial not ready");
        }
    }

    /// <summary>The settings, with the way home that the title's own settings leave out.</summary>
    public void Btn_Setting() => Window_Setting.OpenWindow().m_HorizontalGo.SetActive(true);

    /// <summary>Pauses the game under the log console.</summary>
    public void Btn_OpenConsolo()
    {
        WindowManager.Instance.OpenWindow<Window_Pause>(WindowName.Window_Pause);
        LogToScreen.Show();
    }

    public void Btn_addGold() => GameDataManager.Gold += GoldAdded;

    public void BeginP1()
    {
        Settings("P1Over");
        WithPermit();
        At(11);
        Progress("P1Over", "WMUseSewerPlank");
    }

    public void BeginP2()
    {
        GameDataManager.DeleteSettingOver();
        Settings("P1Over");
        WithPermit();
        At(9);
        Progress("WMBackDoorLock", "P1Over");
    }

    public void Btn_BeginP2_1()
    {
        Settings("P1Over", "P2Over");
        WithPermit();
        At(22);
        Progress("P1Over", "P2Over");
    }

    public void Btn_BeginP2_2()
    {
        Settings("P1Over", "P2Over", "P2_1Over");
        WithPermit();
        At(16);
        Progress("P1Over", "P2Over", "P2_1Over");
    }

    public void Btn_BeginP3()
    {
        Settings(Base[..4]);
        WithPermit();
        At(21);
        GameDataManager.SaveChapter3AllOperationData();
    }

    public void Btn_BeginP4_1()
    {
        Settings(Base[..5]);
        WithPermit();
        GameDataManager.RoleSwitching = 0;
        GameDataManager.SaveChapter3AllOperationData();
        GameDataManager.LastMission = 31;
    }

    public void Btn_BeginP4_2() => BeginPartOfFour(Base[..5].Append("P4_1over"), 33);

    public void Btn_BeginP4_3() => BeginPartOfFour(Base[..5].Concat(["P4_1over", "P4_2over"]), 34);

    public void Btn_BeginP5_1()
    {
        Settings(Base);
        Forget("P5_1over", "P6_1over");
        WithPermit();
        GameDataManager.RoleSwitching = 0;
        At(39);
    }

    public void Btn_BeginP5_2()
    {
        GameDataManager.DeleteSettingOver();
        Settings(Base);
        Cleared("P5_1over");
        Forget("P5_2over", "P6_1over");
        WithPermit();
        GameDataManager.RoleSwitching = 0;
        GameManager.ClearBag();
        At(43);
        GameDataManager.LastHQYMission = 46;
    }

    public void Btn_BeginP6_1()
    {
        Settings(Base);
        Cleared("P5_2over", "P5_1over");
        WithPermit();
        GameDataManager.RoleSwitching = 0;
        GameManager.ClearBag();
        At(49);
    }

    public void Btn_BeginP6_2()
    {
        Btn_BeginP6_1();
        Cleared("P6_1over");
        Again(50);
    }

    public void Btn_BeginP7()
    {
        Btn_BeginP6_2();
        Cleared("P6_2over");
        GameDataManager.SaveChater7AllOperationData();
    }

    public void Btn_BeginP8() => After(Btn_BeginP7, "P7over", 65);

    public void Btn_BeginP9() => After(Btn_BeginP8, "P8over", 72);

    public void Btn_BeginP10P1() => After(Btn_BeginP9, "P9over", 80);

    public void Btn_BeginP10P2()
    {
        Btn_BeginP10P1();
        Cleared("P10_P1Over");
        GameDataManager.RoleSwitching = 1;
        GameDataManager.GetMissionDatas(85);
        GameDataManager.LastMission = 82;
        GameDataManager.LastHQYMission = 85;
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
    }

    private static void Settings(params IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            GameDataManager.SaveSetting(key, Done);
        }
    }

    private static void WithPermit() => GameDataManager.SaveSetting(Permit, Done);

    private static void Cleared(params string[] flags) => Array.ForEach(flags, GameDataManager.SaveOverForChapter);

    private static void Forget(params string[] keys) => Array.ForEach(keys, GameDataManager.DeleteSettingData);

    private static void Progress(params string[] keys) => Array.ForEach(keys, GameDataManager.SaveOperationData);

    // The last mission, and its files made the current ones.
    private static void At(int mission)
    {
        GameDataManager.LastMission = mission;
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
    }

    // A later chapter part: the first hero again, an empty bag, and the mission's files.
    private static void Again(int mission)
    {
        GameDataManager.RoleSwitching = 0;
        GameManager.ClearBag();
        At(mission);
    }

    private static void BeginPartOfFour(IEnumerable<string> flags, int mission)
    {
        Settings(flags);
        WithPermit();
        GameDataManager.RoleSwitching = 0;
        At(mission);
        GameDataManager.SaveChapter3AllOperationData();
        GameDataManager.LastMission = mission;
    }

    // The preset before, one more chapter cleared, and the first scene of the next.
    private static void After(Action before, string flag, int mission)
    {
        before();
        Cleared(flag);
        GameDataManager.RoleSwitching = 0;
        GameDataManager.GetMissionDatas(mission);
        At(mission);
    }

    private void CloseSaying(string said)
    {
        Close();
        UIRoot.Instance.ShowTopStr(said);
    }
}
