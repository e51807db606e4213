using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The real machine, as a world sees it.</summary>
internal static class DesktopHost
{
    public const string FolderName = "VelmoraBox";

    /// <param name="window">The window that message boxes belong to, which may still be opening.</param>
    public static Host Create(Task<GameWindow> window) => new()
    {
        DataFolder = DataFolder,
        StreamingFolder = FindContent(),
        Language = SystemLanguageOf(PreferredLanguageCode()),
        TimeZone = TimeZoneInfo.Local,
        Clock = TimeProvider.System,
        Seed = Random.Shared.Next(),
        WaitsForBackgroundWork = false,
        WritesFilesBehind = true,
        OwnsTheProcess = true,
        Log = Print,
        OpenUrl = url => SDL_OpenURL(url),
        ShowMessage = (title, text, buttons) => window.Result.ShowMessage(title, text, buttons),
    };

    /// <summary>The box's folder in the user's application data; where it cannot be made, play goes on without saves.</summary>
    public static string DataFolder { get; } = CreateDataFolder();

    private static string CreateDataFolder()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        var folder = Path.GetFullPath(Path.Combine(root, FolderName));
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{folder} cannot be made, so nothing will be saved: {failure.Message}");
        }

        return folder;
    }

    /// <summary>The content lies beside a published program, and in artifacts/ above one that was built in place.</summary>
    private static string FindContent()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        return Directory.Exists(beside) ? beside : Path.GetFullPath("../../../content", AppContext.BaseDirectory);
    }

    private static unsafe string? PreferredLanguageCode()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return code;
    }

    private static SystemLanguage SystemLanguageOf(string? code) => code switch
    {
        null or "en" => SystemLanguage.English,
        "zh" => SystemLanguage.Chinese,
        "de" => SystemLanguage.German,
        "ru" => SystemLanguage.Russian,
        "fr" => SystemLanguage.French,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        _ => SystemLanguage.Other,
    };

    private static void Print(LogEntry entry) =>
        (entry.Level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(entry.Message);
}
