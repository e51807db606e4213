using System.Diagnostics;

namespace Velmora.Tools;

/// <summary>The built game, run as a player runs it.</summary>
public static class DesktopProgram
{
    private const string NoSoundDevice = "none";

    /// <summary>Starts it in English and inaudibly, with its data folder inside <paramref name="home"/>.</summary>
    /// <param name="display">The X display. Without one, the caller can read the program's error output.</param>
    /// <param name="hasSoundDevice">Whether it finds a sound device, one that plays into nothing.</param>
    /// <param name="readsErrors">Whether the caller reads the error output even beside a display.</param>
    public static Process Launch(string? display, string home, bool hasSoundDevice = true, bool readsErrors = false)
    {
        var program = Path.Combine(Checkout.Root, "artifacts/bin/Velmora.Desktop/native/Velmora.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program]) { RedirectStandardOutput = true };
        start.RedirectStandardError = display is null || readsErrors;
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["XDG_RUNTIME_DIR"] = start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["SDL_AUDIO_DRIVER"] = hasSoundDevice ? "dummy" : NoSoundDevice;
        start.Environment["LANG"] = "en_US.UTF-8";
        start.Environment["LANGUAGE"] = null;
        var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        return process;
    }
}
