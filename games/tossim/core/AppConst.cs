namespace TS10;

/// <summary>The title window's own switch, which is not the launcher's.</summary>
public static class AppConst
{
    private const string SoundKey = "Sound";

    public static bool IsSoundOn
    {
        get => Preferences.GetInt(SoundKey, 1) != 0;
        set => Preferences.SetInt(SoundKey, value ? 1 : 0);
    }
}
