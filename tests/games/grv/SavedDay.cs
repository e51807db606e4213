using GRV;

namespace Velmora.Tests.Grv;

internal static class SavedDay
{
    /// <summary>Starts the game on a day with some keys done and some items held.</summary>
    public static TestPlay Resume(this TestPlay play, int day, string[] keys, params string[] items)
    {
        play.Do("[{ wait: reach Window_Start/play }]");
        GameDataManager.LastMission = day;
        GameDataManager.GetMissionDatas(day);
        Array.ForEach(keys, key => DataMgr.SaveDo(key));
        Array.ForEach(items, GameDataManager.SaveGetBagData);
        return play.Start();
    }
}
