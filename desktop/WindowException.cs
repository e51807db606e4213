namespace Velmora.Desktop;

/// <summary>The system cannot give the box a window to draw in; the message is SDL's last error.</summary>
internal sealed class WindowException() : Exception(SDL.SDL3.SDL_GetError());
