namespace Velmora.Engine;

/// <summary>A piece of behaviour on a node. Its public fields are what a template sets.</summary>
public abstract partial class Component : WorldObject
{
    private bool _created;
    private bool _started;
    private bool _dying;

    public Node Node { get; internal set; } = null!;

    public override World World => Node.World;

    /// <summary>A disabled component gets no updates; its routines go on.</summary>
    [Field]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created)
            {
                RefreshEnabled();
            }
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Whether the world's update lists hold this component.</summary>
    internal bool IsListed { get; set; }

    internal bool IsUpdating => _started && IsActiveAndEnabled;

    public T? GetComponent<T>()
        where T : class => Node.GetComponent<T>();

    public override void DestroyNow()
    {
        if (_dying)
        {
            return;
        }

        _dying = true;
        RefreshEnabled();
        if (_created)
        {
            Journal.Guard(OnDestroy);
        }

        StopAllRoutines();
        IsDestroyed = true;
        Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    internal void CreateIfActive()
    {
        if (!_created && !_dying && Node.ActiveInHierarchy)
        {
            _created = true;
            Journal.Guard(OnCreate);
        }
    }

    internal void RefreshEnabled()
    {
        var live = _created && !_dying && Enabled && Node.ActiveInHierarchy;
        if (live == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = live;
        if (live)
        {
            World.LifeCycle.Enlist(this);
        }

        Journal.Guard(live ? OnEnable : OnDisable);
    }

    internal void StartOnce()
    {
        if (!_started && IsActiveAndEnabled)
        {
            _started = true;
            Journal.Guard(OnStart);
        }
    }

    internal void RaiseUpdate() => OnUpdate();

    internal void RaiseLateUpdate() => OnLateUpdate();

    internal void RaiseFixedUpdate() => OnFixedUpdate();

    internal void RaiseApplicationPause(bool paused)
    {
        if (_created)
        {
            OnApplicationPause(paused);
        }
    }

    internal void RaiseApplicationQuit()
    {
        if (_created)
        {
            OnApplicationQuit();
        }
    }

    /// <summary>Once, when the node is first active, with all fields set.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time that the component becomes active and enabled.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Once for every <see cref="Time.FixedDelta"/> of game time.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>After all updates, routines and tweens of the step.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }
}
