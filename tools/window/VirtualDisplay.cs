using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>An X server without a monitor, whose screen can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int ColorCountOffset = 76;
    private const int BytesPerColor = 12;

    // How far above the bottom of a system message box the middle of its buttons lies.
    private const float MessageButtonFromBottom = 28;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-display");
    private readonly Process _server;

    public VirtualDisplay(Vector2 size, bool hasOpenGl)
    {
        var glx = hasOpenGl ? '+' : '-';
        var arguments = $"-displayfd 1 -noreset -nocursor -screen 0 {size.X}x{size.Y}x24 -fbdir {_folder} {glx}extension GLX";
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Asks a process to end as the system would, so that it can clean up.</summary>
    public static void Terminate(Process process)
    {
        Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>Clicks at a pixel, counted from the top left.</summary>
    public void Click(Vector2 pixel) => Run([.. MoveTo(pixel), "click", "1"]);

    /// <summary>Presses at a pixel, moves through the others one pause apart, and lets go after holding still.</summary>
    public void Drag(Vector2 from, IEnumerable<Vector2> path, TimeSpan pause, TimeSpan hold)
    {
        var moves = path.SelectMany(pixel => (string[])[.. MoveTo(pixel), "sleep", Seconds(pause)]);
        Run([.. MoveTo(from), "mousedown", "1", .. moves, "sleep", Seconds(hold), "mouseup", "1"]);
    }

    /// <summary>
    /// Clicks the one button of the system's message box, if one is open: the newest window, whose button stands centred
    /// near its bottom. No window manager gives it the focus, so keys would not reach it.
    /// </summary>
    public void AnswerMessage()
    {
        var windows = Run(["search", "--onlyvisible", "--name", "."]).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (windows.Length < 2)
        {
            return;
        }

        var shape = Run(["getwindowgeometry", "--shell", windows[^1]]).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        Click(new Vector2(shape["X"] + (shape["WIDTH"] / 2), shape["Y"] + shape["HEIGHT"] - MessageButtonFromBottom));
    }

    /// <summary>The screen's pixels, row by row from the top.</summary>
    public SKColor[] Look()
    {
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var headerBytes = BinaryPrimitives.ReadInt32BigEndian(dump);
        var colors = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountOffset));
        return MemoryMarshal.Cast<byte, SKColor>(dump.AsSpan(headerBytes + (colors * BytesPerColor))).ToArray();
    }

    public void Dispose()
    {
        Terminate(_server);
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private static string[] MoveTo(Vector2 pixel) => ["mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}"];

    private static string Seconds(TimeSpan time) => time.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture);

    private string Run(IEnumerable<string> commands)
    {
        var command = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        command.Environment["DISPLAY"] = Name;
        using var running = Process.Start(command)!;
        var output = running.StandardOutput.ReadToEnd();
        running.WaitForExit();
        return output;
    }
}
