using System.Globalization;
using Game;

namespace Velmora.Kit;

/// <summary>Texts by key, written to their file at every change. It is empty until <see cref="Load"/>.</summary>
public sealed class SaveDictionary(string fileName, string damagedMessage = "", Action<string>? onDamaged = null)
    : SaveDictionary<string>(fileName, damagedMessage, onDamaged)
{
    private const string Done = "1";

    public string Get(string key) => Get(key, "");

    /// <summary>A whole number; one beyond the range of an int is read as the nearest one, and logged.</summary>
    public int GetInt(string key, int fallback = 0)
    {
        var text = Get(key);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        if (!BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var large))
        {
            return fallback;
        }

        var nearest = large.Sign < 0 ? int.MinValue : int.MaxValue;
        Journal.Warning($"{FileName}: \"{key}\" = {text} is beyond the range of an int and is read as {nearest}.");
        return nearest;
    }

    /// <summary>A whole number within a range; one outside it is read as the nearest one in it, and logged.</summary>
    public int GetInt(string key, int fallback, int least, int most) =>
        SavedNumber.Nearest(FileName, key, GetInt(key, fallback), least, most);

    public float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    /// <summary>Whether the value is exactly "True".</summary>
    public bool GetBool(string key, bool fallback = false) =>
        Entries.TryGetValue(key, out var value) ? value == bool.TrueString : fallback;

    /// <summary>Whether the value is exactly "1".</summary>
    public bool IsFlag(string key) => Get(key) == Done;

    /// <summary>Whether the value is anything but empty, "0" and "False" included.</summary>
    public bool IsPresent(string key, bool fallback = false) => Entries.TryGetValue(key, out var value) ? value != "" : fallback;

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, bool value) => Set(key, value.ToString());

    public void SetFlag(string key) => Set(key, Done);

    private T Parse<T>(string key, T fallback)
        where T : IParsable<T> => T.TryParse(Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
