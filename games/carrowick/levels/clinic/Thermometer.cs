using System.Globalization;

namespace Carrowick;

/// <summary>The clinic's thermometer: its saved reading, and which readings the doctor believes.</summary>
public static class Thermometer
{
    public const string Item = "Carrowick_Clinic_Thermometer";
    public const float Fever = 37.9f;
    public const float TooHot = 40.1f;

    private const float TooCold = 36.49f;
    private const float ShakenDown = 0.1f;
    private const string ReadingKey = "CarrowickClinicThermometer";

    public static float SavedReading => GameDataManager.GetMissionData(ReadingKey, 0f);

    public static bool IsCredible(float reading) => reading is > TooCold and < TooHot;

    public static string Format(float reading) => reading.ToString("F1", CultureInfo.InvariantCulture);

    public static void Save(float reading) => GameDataManager.SaveMissionData(ReadingKey, Format(reading));

    /// <summary>What Eli makes of a reading as he lifts it out of the tea.</summary>
    public static string Verdict(float reading)
    {
        var id = reading <= TooCold ? "ThermometerTooCold" : reading >= TooHot ? "ThermometerTooHot" : "ThermometerFever";
        return LanguageManager.Instance.GetText(id).Replace("[reading]", Format(reading), StringComparison.Ordinal);
    }

    public static void ShakeDown() => Save(ShakenDown);
}
