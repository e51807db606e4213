namespace Velmora.Kit;

/// <summary>The numbers under which saves name a language.</summary>
public static class Languages
{
    public const int NotChosen = -1;
    public const int Chinese = 1;
    public const int English = 2;
    public const int German = 3;
    public const int Russian = 4;
    public const int French = 5;
    public const int Japanese = 6;
    public const int Korean = 7;

    public static int FromDevice() => Application.Language switch
    {
        SystemLanguage.Chinese => Chinese,
        SystemLanguage.German => German,
        SystemLanguage.Russian => Russian,
        SystemLanguage.French => French,
        SystemLanguage.Japanese => Japanese,
        SystemLanguage.Korean => Korean,
        _ => English,
    };

    /// <summary>The language that a reader of the device's would want beneath a Chinese text: English for a Chinese device.</summary>
    public static int Beneath() => FromDevice() is var own and not Chinese ? own : English;

    /// <summary>A saved language as the system names it; none when it has not been chosen.</summary>
    public static SystemLanguage? Spoken(int language) => language switch
    {
        Chinese => SystemLanguage.Chinese,
        English => SystemLanguage.English,
        German => SystemLanguage.German,
        Russian => SystemLanguage.Russian,
        French => SystemLanguage.French,
        Japanese => SystemLanguage.Japanese,
        Korean => SystemLanguage.Korean,
        _ => null,
    };

    /// <summary>For games that have only Chinese, Japanese and English.</summary>
    public static int OfThree(int language) => language is Chinese or Japanese ? language : English;
}
