using Velmora.Core;

namespace V_SDK;

public delegate void TimeTaskDelegate();

public sealed class TimeTask(float timeDelay, bool repeat, TimeTaskDelegate? timeTaskCallBack)
{
    /// <summary>A repeating task.</summary>
    public TimeTask(float timeDelay, TimeTaskDelegate? timeTaskCallBack)
        : this(timeDelay, repeat: true, timeTaskCallBack)
    {
    }

    /// <summary>Seconds left.</summary>
    public float timeDelay { get; set; } = timeDelay;

    /// <summary>The period that a repeating task is reloaded with.</summary>
    public float timeDelayOnly { get; } = timeDelay;

    public bool repeat { get; } = repeat;

    public TimeTaskDelegate? timeTaskCallBack { get; } = timeTaskCallBack;
}

/// <summary>Counts timed callbacks down, once a frame.</summary>
public sealed class TimeMgr : SceneSingleton<TimeMgr>
{
    private readonly List<TimeTask> taskList = [];

    public void AddTask(float delay, bool repeat, TimeTaskDelegate? callback) => AddTask(new TimeTask(delay, repeat, callback));

    public void AddTask(TimeTask? task)
    {
        if (task != null && !taskList.Contains(task))
        {
            taskList.Add(task);
        }
    }

    public bool RemoveTask(TimeTaskDelegate? callback) =>
        callback != null && taskList.Find(task => task.timeTaskCallBack == callback) is { } found && taskList.Remove(found);

    public void RemoveAll() => taskList.Clear();

    protected override void OnUpdate()
    {
        foreach (TimeTask task in taskList.ToArray())
        {
            task.timeDelay -= Time.Delta;
            if (task.timeDelay <= 0 && taskList.Contains(task))
            {
                Fire(task);
            }
        }
    }

    private void Fire(TimeTask task)
    {
        task.timeDelay = task.timeDelayOnly;
        if (!task.repeat)
        {
            taskList.Remove(task);
        }

        task.timeTaskCallBack?.Invoke();
    }
}
