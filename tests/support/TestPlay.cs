using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>The real application on an empty folder, played by pointer with the steps of a game's walkthrough.</summary>
public sealed class TestPlay : IDisposable
{
    private static readonly Lazy<WalkOptions> Built = new(BuildContent);

    private readonly DataFolder _folder = new();
    private readonly DataFolder _scripts = new();
    private readonly WalkOptions _options;
    private Walkthrough _walkthrough;

    /// <summary>Boots into the loading screen; <see cref="Start"/> goes on into the game.</summary>
    public TestPlay(string game, Func<WalkOptions, WalkOptions>? configure = null)
    {
        _options = configure?.Invoke(Built.Value) ?? Built.Value;
        _walkthrough = Walkthrough.Of(game);
        Sitting = Boot();
    }

    public static string StreamingFolder => Built.Value.StreamingFolder;

    public string Folder => _folder.Path;

    public Sitting Sitting { get; private set; }

    public TestPlay Start()
    {
        Sitting.Performer.Perform(_walkthrough.Start);
        return this;
    }

    /// <summary>Goes on with another game's walkthrough, in the same sitting.</summary>
    public TestPlay Follow(Walkthrough walkthrough)
    {
        Sitting.Follow(_walkthrough = walkthrough);
        return this;
    }

    /// <summary>Plays the beats or chapters from one to another, both included; from the first if none is given.</summary>
    public TestPlay Play(string until, string? from = null, string? route = null)
    {
        var played = _walkthrough.Routes.First(candidate => route == null || candidate.Name == route);
        for (var index = from == null ? 0 : played.FirstIndexOf(from); index <= played.LastIndexOf(until); index++)
        {
            Sitting.Play(played.Beats[index], mustBeNew: false);
        }

        return this;
    }

    /// <summary>Plays a chapter's beats in order, each proved as a route would prove it, from and up to ones given.</summary>
    public TestPlay PlayChapter(string chapter, string? from = null, string? until = null)
    {
        var beats = _walkthrough.ChapterBeats(chapter);
        foreach (var beat in beats.SkipWhile(beat => from != null && beat.Name != from))
        {
            Sitting.Play(beat, mustBeNew: true);
            if (beat.Name == until)
            {
                break;
            }
        }

        return this;
    }

    /// <summary>
    /// Quits, and walks chapters as a route from the folder as it stands, with restarts or a monkey as the options say;
    /// gives all that went wrong.
    /// </summary>
    /// <param name="name">The route's name, for its pictures; the chapters' names joined otherwise.</param>
    public IReadOnlyList<string> WalkChapters(IEnumerable<string> chapters, Func<WalkOptions, WalkOptions> configure, string? name = null)
    {
        Sitting.Quit();
        var route = new Route(name ?? string.Join("+", chapters), [.. chapters.SelectMany(_walkthrough.ChapterBeats)]);
        var faults = new Walk(_walkthrough, route, configure(_options with { From = Folder })).Run();
        Sitting = Boot();
        return faults;
    }

    /// <summary>Walks one chapter so; see <see cref="WalkChapters"/>.</summary>
    public IReadOnlyList<string> WalkChapter(string chapter, Func<WalkOptions, WalkOptions> configure) =>
        WalkChapters([chapter], configure);

    /// <summary>Carries out a beat's steps but its last few, without proving it.</summary>
    public TestPlay PlayPartOf(string chapter, string beat, int leaving)
    {
        var steps = _walkthrough.ChapterBeats(chapter).Single(candidate => candidate.Name == beat).Do;
        Sitting.Performer.Perform(steps.SkipLast(leaving));
        return this;
    }

    /// <summary>Carries out steps, such as "[{ tap: door }, talk]".</summary>
    public TestPlay Do(string steps)
    {
        var path = Path.Combine(_scripts.Path, "steps.yaml");
        File.WriteAllText(path, steps);
        Sitting.Performer.Perform(YamlFile.Read(path).SelectMany(document => document.Items));
        return this;
    }

    public bool Holds(string condition)
    {
        Sitting.World.MakeCurrent();
        return Conditions.Hold(condition);
    }

    /// <summary>Quits, lets the test tamper with the folder, and boots again.</summary>
    public TestPlay Restart(Action? meanwhile = null)
    {
        Sitting.Quit();
        meanwhile?.Invoke();
        Sitting = Boot();
        return this;
    }

    /// <summary>Kills the application: its files as they stand now are what the next start finds, whatever it does at quit.</summary>
    public TestPlay Kill()
    {
        using var left = new DataFolder(Folder);
        return Restart(() =>
        {
            Directory.Delete(Folder, recursive: true);
            DataFolder.Copy(left.Path, Folder);
        });
    }

    public void Dispose()
    {
        Sitting.Dispose();
        _folder.Dispose();
        _scripts.Dispose();
    }

    private static WalkOptions BuildContent()
    {
        var build = ContentBuild.ForCheckout();
        Assert.True(ContentCommands.Report(build.Build()) == 0, "The content does not build: see ./box check.");
        return WalkCommand.OptionsFor(build);
    }

    private Sitting Boot() => new(_options.Boot, _options.HostOn(Folder), _walkthrough);
}
