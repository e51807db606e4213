/*
 * Launches the desktop program on a virtual display and checks its pixels, messages and exit
 * codes. For the click test, Rehearse first runs the box without a window, picks a button and
 * keeps the pictures before and after it; WaitFor then holds the real window against them. The
 * other tests cover a missing display, a second copy on the same data and a data home that cannot
 * be written. Each test has its own temporary home, and started windows are ended in a finally
 * block so that none outlives a failed check.
 */
using System.Diagnostics;
using SkiaSharp;
using Velmora.App;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>Runs the built program in a real window, and holds its pixels against the same run without one.</summary>
public sealed class WindowTests : IDisposable
{
    // A loaded machine may take seconds to show the message that the keys answer.
    private const int AnswerTries = 15;

    /// <summary>
    /// Seconds of the world's own time, run through before each picture so that both are taken at
    /// the same moments.
    /// </summary>
    private const float SecondsToSettle = 15;

    private static readonly string Artifacts = Path.GetFullPath("../../..", AppContext.BaseDirectory);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("velmora-window");

    public WindowTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");

    public void Dispose() => _home.Delete(recursive: true);

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AClickInTheWindowChangesThePixelsThatItShouldAndQuittingIsClean(bool hasOpenGl, bool hasSoundDevice)
    {
        var (before, click, after, changing) = Rehearse();
        using var display = new VirtualDisplay(Host.StandardScreen, hasOpenGl);
        using var box = DesktopProgram.Launch(display.Name, _home.FullName, hasSoundDevice);
        try
        {
            WaitFor(display, before, changing, "the first screen");
            // The rehearsal measures Y from the bottom and the display from the top, so it is
            // mirrored: on a screen 1000 high, 100 becomes 900.
            display.Click(click with { Y = Host.StandardScreen.Y - click.Y });
            WaitFor(display, after, changing, "the screen after the click");
        }
        finally
        {
            VirtualDisplay.Terminate(box);
        }

        // The exit code can be read only once the process has ended, which is why this follows
        // Terminate.
        Assert.Equal(0, box.ExitCode);
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(_home.FullName, "VelmoraBox")));
    }

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var box = DesktopProgram.Launch(display: null, _home.FullName);

        // Reading to the end returns when the program closes its error stream, so Single covers
        // everything that it wrote there.
        Assert.Contains("cannot open a window", Assert.Single(box.StandardError.ReadToEnd().Trim().Split('\n')));
        box.WaitForExit();
        Assert.Equal(1, box.ExitCode);
    }

    [Fact]
    public async Task ASecondCopyOnTheSameDataFolderSaysTheBoxIsOpenAndLeavesTheFirstAlone()
    {
        using var display = new VirtualDisplay(Host.StandardScreen, hasOpenGl: false);
        using var first = DesktopProgram.Launch(display.Name, _home.FullName);
        try
        {
            var held = Path.Combine(_home.FullName, "VelmoraBox", ".lock");
            var clock = Stopwatch.StartNew();
            // The lock file shows that the first copy has taken the folder. Launched any sooner,
            // the second might get there first and the roles would be swapped.
            while (!File.Exists(held) && clock.Elapsed < Patience)
            {
                await Task.Delay(100, TestContext.Current.CancellationToken);
            }

            using var second = DesktopProgram.Launch(display.Name, _home.FullName, readsErrors: true);
            var cancel = TestContext.Current.CancellationToken;
            // Only one line is read, because reading to the end would wait for the second copy to
            // exit, and it is terminated just below.
            var said = await second.StandardError.ReadLineAsync(cancel).AsTask().WaitAsync(Patience, cancel);
            Assert.Contains("is already open", said);
            VirtualDisplay.Terminate(second);
            Assert.False(first.HasExited);
        }
        finally
        {
            VirtualDisplay.Terminate(first);
        }
    }

    // A data home that is a file: not even the administrator can make a folder in it.
    [Fact]
    public void WithADataHomeThatCannotHoldTheBoxsFolderTheWindowStillOpens()
    {
        var home = Path.Combine(_home.FullName, "home");
        File.WriteAllText(home, "");
        using var display = new VirtualDisplay(Host.StandardScreen, hasOpenGl: false);
        using var box = DesktopProgram.Launch(display.Name, home);
        try
        {
            Thread.Sleep(TimeSpan.FromSeconds(10));
            Assert.False(box.HasExited);

            // Asked to close, it first says that what was done is lost, and closes once that is read.
            Process.Start("sh", ["-c", $"kill {box.Id}"]).WaitForExit();
            // Plain kill sends SIGTERM, a request that the program can handle. Still running three
            // seconds later, it is waiting for its message to be read.
            Assert.False(box.WaitForExit(TimeSpan.FromSeconds(3)));
            // Each try answers and then waits up to a second, so an answer given before the
            // message appears is simply followed by another.
            for (var tries = 0; tries < AnswerTries && !box.HasExited; tries++)
            {
                display.AnswerMessage();
                box.WaitForExit(TimeSpan.FromSeconds(1));
            }

            Assert.True(box.HasExited);
        }
        finally
        {
            VirtualDisplay.Terminate(box);
        }

        Assert.Equal(0, box.ExitCode);
    }

    /// <summary>Two looks in a row must agree with the picture, so that a fade has ended before the test goes on.</summary>
    private static void WaitFor(VirtualDisplay display, SKColor[] expected, int[] pixels, string what)
    {
        var clock = Stopwatch.StartNew();
        // The pause is the loop's last step, so looks are about a second apart. One miss starts
        // the count again: shares of 0.9, 0.5, 0.9 and 0.9 end it at the fourth look.
        for (var matches = 0; matches < 2; Thread.Sleep(TimeSpan.FromSeconds(1)))
        {
            // Only the listed pixels are compared. Over the whole picture, the parts that the
            // click leaves alone would make the two screens look alike.
            var share = Likeness.Share(display.Look(), expected, pixels);
            matches = share > 0.8f ? matches + 1 : 0;
            Assert.True(clock.Elapsed < Patience, $"The window never showed {what}; {share:P0} of the pixels agree.");
        }
    }

    private static SKColor[] Settle(World world, Renderer renderer)
    {
        world.Run(SecondsToSettle);
        using var picture = renderer.Snapshot(world);
        return picture.Pixels;
    }

    /// <summary>
    /// A button counts only if the topmost hit at its centre is the button or something inside it,
    /// which drops those that are covered. The largest come first, so the rank in Rehearse follows
    /// size.
    /// </summary>
    private static List<Node> ReachableButtons(World world) =>
    [
        .. world.Roots
            .SelectMany(root => root.GetComponentsInChildren<Button>())
            .Where(button => HitTest.Top(button.Node.WorldBounds.Center)?.IsWithin(button.Node) == true)
            .Select(button => button.Node)
            .OrderByDescending(node => node.WorldBounds.Width * node.WorldBounds.Height),
    ];

    /// <summary>Finds, without a window, the largest button of the first screen that plainly changes the picture.</summary>
    private Rehearsal Rehearse()
    {
        using var renderer = new Renderer();
        List<string> tried = [];
        // Each rank starts a new world in a folder of its own, so that an earlier click cannot
        // alter the first screen. The loop ends by returning or, once the buttons run out, by the
        // assertion that lists those tried.
        for (var rank = 0; ; rank++)
        {
            var folder = _home.CreateSubdirectory($"rehearsal-{rank}").FullName;
            using var world = Box.Start(new Host { DataFolder = folder, StreamingFolder = Path.Combine(Artifacts, "content") });
            var before = Settle(world, renderer);
            var buttons = ReachableButtons(world);
            Assert.True(rank < buttons.Count, $"No button on the first screen changes the picture: {string.Join(", ", tried)}.");
            var click = buttons[rank].WorldBounds.Center;
            var hand = world.State<InputQueue>();
            hand.MovePointer(click);
            hand.PressPointer();
            hand.ReleasePointer();
            var after = Settle(world, renderer);
            var changing = Likeness.Differing(before, after);
            // More than a tenth of the picture must change: of 1,000,000 pixels, at least 100,001.
            // A button that asks to quit is passed over, since the window would close before its
            // picture could be compared.
            if (changing.Length > before.Length / 10 && !world.QuitRequested)
            {
                return new Rehearsal(before, click, after, changing);
            }

            tried.Add($"{buttons[rank].Name} changes {changing.Length / (float)before.Length:P0}");
        }
    }

    /// <summary>
    /// Click is in the world's coordinates, not the display's. Changing picks out the pixels that
    /// differ between Before and After, and serves for comparing with either.
    /// </summary>
    private sealed record Rehearsal(SKColor[] Before, Vector2 Click, SKColor[] After, int[] Changing);
}
