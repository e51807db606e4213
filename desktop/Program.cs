using Velmora.App;
using Velmora.Desktop;

try
{
    using var window = new GameWindow();
    using var world = Box.Start(DesktopHost.Create(window));
    using var speaker = new Speaker(world.State<AudioMixer>());
    using var renderer = new Renderer();
    new MainLoop(window, world, renderer).Run();
    return 0;
}
catch (WindowException failure)
{
    Console.Error.WriteLine($"{GameWindow.Title} cannot open a window: {failure.Message}");
    return 1;
}
