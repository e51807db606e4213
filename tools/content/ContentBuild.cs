/*
 * Decides which projects need compiling and keeps their faults in one Problems. Build skips a
 * project whose stamp matches the last written output, whereas Check compiles regardless and then
 * lints. Both go through Compile, which writes files only for a project that added no problem.
 */
namespace Velmora.Tools;

/// <summary>Builds and checks the content of some projects. A project with a fault of form keeps its last good files.</summary>
public sealed class ContentBuild(IReadOnlyList<ContentProject> projects, string outputFolder, ContentCache cache)
{
    private readonly ContentOutput _output = new(outputFolder);

    public IReadOnlyList<ContentProject> Projects => projects;

    public string StreamingFolder => outputFolder;

    /// <summary>The build of the checkout that this program was compiled in.</summary>
    public static ContentBuild ForCheckout()
    {
        string output = Path.Combine(Checkout.Root, "artifacts", "content");
        return new ContentBuild(ContentProject.FindAll(Checkout.Root), output, ContentCache.Shared());
    }

    public ContentProject Project(string name)
    {
        return projects.FirstOrDefault(project => project.Name == name)
            ?? throw new UsageException($"'{name}' has no content{Spelling.Hint(name, projects.Select(known => known.Name))}");
    }

    /// <summary>Brings up to date what playing one game needs, or everything.</summary>
    public Problems Build(string? game = null)
    {
        var problems = new Problems();
        problems.Try(() =>
        {
            // TryEach guards the work on each project; the outer Try catches a content fault
            // raised while the list itself is being chosen.
            problems.TryEach(game is null ? Ready() : NeededFor(game), project => BuildIfChanged(project, problems));
        });
        return problems;
    }

    /// <summary>Builds one project, or all, and runs the lint rules.</summary>
    public Problems Check(string? game = null)
    {
        var problems = new Problems();
        var chosen = game is null ? Ready() : [Project(game)];
        problems.TryEach(chosen, project => Lint.Run(Compile(project, Stamp(project), problems)));
        return problems;
    }

    public ProjectContent Open(ContentProject project, Problems problems) => new(project, cache, problems);

    /// <summary>
    /// Files count by path, length and write time, not by their bytes. The module version ids of
    /// the project's code and of this tool are included, so recompiled code also makes the output
    /// out of date.
    /// </summary>
    private static string Stamp(ContentProject project)
    {
        var files = project.Files("").Select(path => new FileInfo(path))
            .Select(file => $"{file} {file.Length} {file.LastWriteTimeUtc.Ticks}");
        var code = TypeIndex.WithLayers(project.Code).Append(typeof(ContentBuild).Assembly);
        var versions = code.Select(assembly => assembly.ManifestModule.ModuleVersionId);
        return ContentCache.Hash(string.Join('\n', [.. files, .. versions]));
    }

    private IEnumerable<ContentProject> Ready() => projects.Where(project => File.Exists(project.ManifestPath));

    private List<ContentProject> NeededFor(string game)
    {
        // Starts from the game and the projects that are not games, then adds what their manifests
        // need. Union keeps a project found both ways from being built twice.
        var frame = Ready().Where(project => project.Name == game || !project.IsGame).ToList();
        var needs = frame.SelectMany(project => project.ReadManifest().Needs).ToList();
        return [.. frame.Union(Ready().Where(project => needs.Contains(project.Name)))];
    }

    private void BuildIfChanged(ContentProject project, Problems problems)
    {
        // Taken before compiling, so a source edited meanwhile no longer matches the recorded
        // stamp and is built next time.
        string stamp = Stamp(project);
        if (!_output.IsCurrent(project, stamp))
        {
            Compile(project, stamp, problems);
        }
    }

    private ProjectContent Compile(ContentProject project, string stamp, Problems problems)
    {
        // The list is shared by the projects of a run, so only growth counts: 3 problems before
        // and 3 after still writes, 4 after does not.
        int known = problems.Count;
        var content = Open(project, problems);
        var compiled = new ProjectCompiler(content);
        // Check arrives here without having compared stamps, so this spares it rewriting current
        // files. When nothing is written the old record stays, and the next build tries again.
        if (problems.Count == known && !_output.IsCurrent(project, stamp))
        {
            _output.Write(project, stamp, content.Manifest.PackOf, compiled);
        }

        return content;
    }
}
