/*
 * Reads and writes the selected day's progress as typed values over GameDataManager's string
 * store. Saves all pass through SaveDo and reads through GetString, where the store adds the day's
 * prefix to the key. Until GetMissionDatas has selected a day, a save does nothing and a read
 * gives the default.
 */
using System.Globalization;

namespace GRV;

/// <summary>Typed access to the progress of the selected day.</summary>
public static class DataMgr
{
    /// <summary>The scene that was open last, where the day resumes.</summary>
    public static string ExitSceneName
    {
        // The day is part of the key as well as of the prefix: on day 3 the stored key is
        // "M3_ExitSceneName3".
        get => GetString(nameof(ExitSceneName) + GameDataManager.LastMission);
        set => SaveString(nameof(ExitSceneName) + GameDataManager.LastMission, value);
    }

    public static int BedRoomPosY
    {
        get => GetInt(nameof(BedRoomPosY));
        set => SaveInt(nameof(BedRoomPosY), value);
    }

    public static int CorridorPosY
    {
        get => GetInt(nameof(CorridorPosY));
        set => SaveInt(nameof(CorridorPosY), value);
    }

    /// <summary>
    /// The default "1" marks a step as done, which IsDo reads as 1 &gt; 0.
    /// </summary>
    public static void SaveDo(string key, string value = "1") => GameDataManager.SaveData(key, value);

    public static void SaveString(string key, string value) => SaveDo(key, value);

    public static void SaveInt(string key, int value) => SaveLong(key, value);

    public static void SaveLong(string key, long value) => SaveDo(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SaveFloat(string key, float value) => SaveDo(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SaveBool(string key, bool value) => SaveDo(key, value ? "1" : "0");

    public static bool IsDo(string key) => GetInt(key) > 0;

    public static bool HaveKey(string key) => IsDo(key);

    public static string GetString(string key, string defaultValue = "") => GameDataManager.GetData(key, defaultValue);

    /// <summary>
    /// A missing key, text such as "1.5" or a number beyond the int range gives the default.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>Anything stored but "0" is true, even "false".</summary>
    public static bool GetBool(string key, bool defaultValue = false) =>
        GetString(key) is { Length: > 0 } text ? text != "0" : defaultValue;
}
