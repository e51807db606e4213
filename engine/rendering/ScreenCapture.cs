namespace Velmora.Engine;

/// <summary>The draw commands of one moment of the screen, kept to be painted again into any box.</summary>
internal sealed class ScreenCapture(DrawCommand[] commands, Vector2 screenSize)
{
    public DrawCommand[] Commands { get; } = commands;

    public Vector2 ScreenSize { get; } = screenSize;

    public static ScreenCapture Take(World world)
    {
        var list = new DrawList();
        list.Collect(world);
        return new ScreenCapture(list.Commands.ToArray(), list.ScreenSize);
    }
}
