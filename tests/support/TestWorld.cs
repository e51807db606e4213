using System.Collections.Concurrent;

namespace Velmora.Tests;

/// <summary>A bare world on an empty folder of its own. A logged error that the test did not take fails it.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly ConcurrentQueue<string> _warnings = new();
    private readonly Host _host;

    public TestWorld(Func<Host, Host>? configure = null)
    {
        var host = new Host { DataFolder = Folder, Log = Record };
        _host = configure?.Invoke(host) ?? host;
        World = new World(_host);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("velmora-test").FullName;

    public World World { get; private set; }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step();
        }
    }

    public void Run(float seconds) => World.Run(seconds);

    public void Restart()
    {
        World.Dispose();
        World = new World(_host);
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        var errors = _errors.ToArray();
        _errors.Clear();
        return errors;
    }

    /// <summary>The warnings logged so far.</summary>
    public string[] TakeWarnings()
    {
        var warnings = _warnings.ToArray();
        _warnings.Clear();
        return warnings;
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.True(_errors.IsEmpty, string.Join('\n', _errors));
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            _errors.Enqueue(entry.Message);
        }
        else if (entry.Level == LogLevel.Warning)
        {
            _warnings.Enqueue(entry.Message);
        }
    }
}
