using Velmora.App;
using Velmora.Desktop;
using Velmora.Kit;

using var held = DataFolderLock.Take(DesktopHost.DataFolder);
if (held is null)
{
    Console.Error.WriteLine($"{GameWindow.Title} is already open on {DesktopHost.DataFolder}.");
    GameWindow.Tell("The box is already open.\n游戏盒已经打开了。");
    return 2;
}

// The world boots while the window and its renderer open, since each side takes about a fifth of a second.
var opened = new TaskCompletionSource<GameWindow>();
var host = DesktopHost.Create(opened.Task);
var booting = Task.Run(() => Box.Start(host));
try
{
    using var window = new GameWindow();
    opened.SetResult(window);
    using var renderer = new Renderer();
    using var world = booting.GetAwaiter().GetResult();

    // It was made current on the thread that booted it.
    world.MakeCurrent();
    using var speaker = new Speaker(world.State<AudioMixer>());
    new MainLoop(window, world, renderer).Run();
    world.Files.Flush();
    if (world.Files.IsHeldBack)
    {
        window.ShowMessage(GameWindow.Title, UnsavedNotice.AtQuit, ["OK"]);
    }

    return 0;
}
catch (WindowException failure)
{
    opened.TrySetException(failure);
    Console.Error.WriteLine($"{GameWindow.Title} cannot open a window: {failure.Message}");
    return 1;
}
