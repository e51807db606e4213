using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The one native window, with the screen letterboxed in it at the display's real density.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Velmora Box";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly Vector2 ScreenSize = Host.StandardScreen;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;

    public GameWindow()
    {
        NativeHeap.ReturnLargeBlocks();
        StartVideo();
        GlSurface.RequestFormat();
        _window = Open(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is not null && GlSurface.TryCreate(_window) is { } accelerated)
        {
            _surface = accelerated;
        }
        else
        {
            SDL_DestroyWindow(_window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, OperatingSystem.IsLinux() ? "0" : "1");
            _window = Open(Flags);
            _surface = _window is null ? throw new WindowException() : new CpuSurface(_window);
        }

        WindowIcon.Apply(_window);
        SDL_SetWindowMinimumSize(_window, (int)ScreenSize.X / 2, (int)ScreenSize.Y / 2);
        SDL_ShowWindow(_window);
    }

    /// <summary>Takes a pointer position to the games' screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        return new Letterbox(ScreenSize, new Vector2(width, height)).ToScreen(new Vector2(x, y));
    }

    public void Present(Action<SKCanvas> paint) => _surface.Present((canvas, pixels) =>
    {
        var box = new Letterbox(ScreenSize, pixels);
        canvas.Clear(SKColors.Black);
        canvas.Translate(box.Offset.X, box.Offset.Y);
        canvas.Scale(box.Scale);
        paint(canvas);
    });

    /// <summary>Text input is on only while a field wants it, since it may bring up the system's input method.</summary>
    public void SetTextInput(bool wanted)
    {
        if (wanted != SDL_TextInputActive(_window))
        {
            _ = wanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <summary>
    /// Shows the system's message box and gives the index of the button chosen, or of the last if it was closed.
    /// </summary>
    public int ShowMessage(string title, string text, string[] buttons)
    {
        var texts = buttons.Append(title).Append(text).Select(Marshal.StringToCoTaskMemUTF8).ToList();
        var choices = buttons.Select((_, index) => new SDL_MessageBoxButtonData
        {
            buttonID = index,
            text = (byte*)texts[index],
            flags = KeysFor(index, buttons.Length),
        });
        var chosen = -1;
        fixed (SDL_MessageBoxButtonData* first = choices.ToArray())
        {
            var box = new SDL_MessageBoxData
            {
                window = _window,
                title = (byte*)texts[^2],
                message = (byte*)texts[^1],
                numbuttons = buttons.Length,
                buttons = first,
            };
            SDL_ShowMessageBox(&box, &chosen);
        }

        texts.ForEach(Marshal.FreeCoTaskMem);
        return chosen < 0 ? buttons.Length - 1 : chosen;
    }

    // Enter takes the first button and Escape the last, as closing the box does.
    private static SDL_MessageBoxButtonFlags KeysFor(int index, int count) =>
        (index == 0 ? SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT : 0)
        | (index == count - 1 ? SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT : 0);

    /// <summary>Shows a message in a box of the system's own, with no window of the box behind it.</summary>
    public static void Tell(string text) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Title, text, null);

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back to a driver that draws where nobody can see.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new WindowException();
        }
    }

    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        var size = ScreenSize * Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
    }
}
