namespace Velmora.Engine;

/// <summary>
/// One running application: its nodes, its time and all the state behind the static faces.
/// Disposing it is quitting; a new world on the same folder is a restart.
/// </summary>
public sealed class World : IDisposable
{
    private static readonly AsyncLocal<World?> Running = new();
    private static readonly StepPhase[] Phases = Enum.GetValues<StepPhase>();

    private readonly Dictionary<Type, object> _states = [];
    private readonly List<IStepSystem> _systems = [];
    private readonly List<IDisposable> _disposables = [];
    private bool _disposed;

    /// <summary>Makes a world, which becomes the current one of the calling flow.</summary>
    public World(Host host)
    {
        Host = host;
        Clock = new WorldClock(host);
        Background = new BackgroundWork(host.WaitsForBackgroundWork);
        MakeCurrent();

        // Made current first, so that mending what a kill left is logged.
        Files = new FileQueue(host.DataFolder, host.WritesFilesBehind, host.Disk);
    }

    /// <summary>Every log line, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    public static World Current => Running.Value ?? throw new InvalidOperationException("No world is running.");

    public static World? CurrentOrNull => Running.Value;

    public Host Host { get; }

    public WorldClock Clock { get; }

    public BackgroundWork Background { get; }

    /// <summary>Saves and other whole files, on their way to the disk.</summary>
    public FileQueue Files { get; }

    /// <summary>The nodes without a parent, in order.</summary>
    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>Set once the game has asked to quit; the host then disposes the world.</summary>
    public bool QuitRequested { get; private set; }

    internal List<Node> RootList { get; } = [];

    internal LifeCycle LifeCycle { get; } = new();

    public void MakeCurrent()
    {
        if (Running.Value != this)
        {
            Running.Value = this;
        }
    }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use and disposed with the world.</summary>
    public T State<T>()
        where T : class, new()
    {
        lock (_states)
        {
            return FindState<T>() ?? Provide(new T());
        }
    }

    public T? FindState<T>()
        where T : class
    {
        lock (_states)
        {
            return (T?)_states.GetValueOrDefault(typeof(T));
        }
    }

    /// <summary>Supplies this world's <typeparamref name="T"/>, typically a service that a lower layer only declares.</summary>
    public T Provide<T>(T state)
        where T : class
    {
        lock (_states)
        {
            _states[typeof(T)] = state;
            if (state is IStepSystem system)
            {
                _systems.Add(system);
            }

            if (state is IDisposable disposable)
            {
                _disposables.Add(disposable);
            }

            return state;
        }
    }

    /// <summary>Advances by one fixed step.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        Background.Deliver();
        foreach (var phase in Phases)
        {
            LifeCycle.Run(phase, Clock);
            RunSystems(phase);
        }

        LifeCycle.DestroyDoomed();
        Files.EndStep();
    }

    /// <summary>Steps until the given time has passed.</summary>
    public void Run(float seconds)
    {
        var end = Clock.UnscaledTime + seconds - WorldClock.Tolerance;
        while (Clock.UnscaledTime < end)
        {
            Step();
        }
    }

    public void SetPaused(bool paused) => Broadcast(component => component.RaiseApplicationPause(paused));

    public void RequestQuit() => QuitRequested = true;

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Broadcast(component => component.RaiseApplicationQuit());
        RootList.ToList().ForEach(root => root.DestroyNow());
        for (var i = _disposables.Count - 1; i >= 0; i--)
        {
            Journal.Guard(_disposables[i].Dispose);
        }

        Files.Flush();
        Background.Stop();
    }

    internal void Write(LogEntry entry)
    {
        Host.Log?.Invoke(entry);
        Logged?.Invoke(entry);
    }

    private void RunSystems(StepPhase phase)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            if (_systems[i].Phase == phase)
            {
                Journal.Guard(_systems[i], static system => system.Step());
            }
        }
    }

    private void Broadcast(Action<Component> message)
    {
        MakeCurrent();
        foreach (var component in RootList.SelectMany(root => root.GetComponentsInChildren<Component>()).ToList())
        {
            Journal.Guard(component, message);
        }
    }
}
