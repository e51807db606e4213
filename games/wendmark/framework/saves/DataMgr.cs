/*
 * Stores typed values as text: the savers format a value and pass it through SaveString to
 * GameDataManager, and the getters parse what GetValue returns. No type is stored with a key, so
 * it must be read with the getter that matches its writer. Numbers are written and parsed in the
 * invariant culture, so the device's language does not change them.
 */
using System.Globalization;

namespace Wendmark;

/// <summary>Chapter 2's key store: every key lives in the progress, behind "P2_".</summary>
public static class DataMgr
{
    /// <summary>
    /// Part of each stored key, so changing it would orphan values already saved.
    /// </summary>
    private const string Prefix = "P2_";
    private const string Done = "1";

    public static void SaveDo(string key) => SaveString(key, Done);

    public static void SaveDo(string key, string value) => SaveString(key, value);

    public static void SaveInt(string key, int value) => SaveString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SaveLong(string key, long value) => SaveString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SaveFloat(string key, float value) => SaveString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SaveBool(string key, bool value) => SaveString(key, value ? "true" : "false");

    public static void SaveString(string key, string value) => GameDataManager.SaveMissionData(Prefix + key, value);

    public static string? GetValue(string key) => GameDataManager.GetData(Prefix + key);

    /// <summary>
    /// Exact text match: SaveInt with 1 also passes, while SaveBool with true stores "true" and
    /// does not.
    /// </summary>
    public static bool IsDo(string key) => GetValue(key) == Done;

    public static bool HaveKey(string key) => IsDo(key);

    /// <summary>The dialogue window's own key, without the prefix.</summary>
    public static bool IsChatDo(string id) => GameDataManager.GetData("WatchChat" + id) == Done;

    /// <summary>
    /// Missing, non-integer or out-of-range text gives the fallback; "2.5" does too.
    /// </summary>
    public static int GetInt(string key, int fallback) =>
        int.TryParse(GetValue(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback) =>
        float.TryParse(GetValue(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>The stored text, the empty one too.</summary>
    public static string GetString(string key, string fallback) => GetValue(key) ?? fallback;

    /// <summary>
    /// Missing or empty text gives the fallback; other text counts as false unless it is exactly
    /// "true", so "1" reads as false.
    /// </summary>
    public static bool GetBool(string key, bool fallback) => GetValue(key) is { Length: > 0 } text ? text == "true" : fallback;
}
