namespace V_SDK;

/// <summary>One subscription. The owner is only the handle by which its subscriptions are dropped.</summary>
public sealed class EventStruct(object? regTaget, Action<object?>? action)
{
    public readonly object? regTaget = regTaget;
    public readonly Action<object?>? action = action;

    internal bool IsComplete => regTaget != null && action != null;
}

/// <summary>Named lists of subscriptions: the body of every event bus in the box.</summary>
public sealed class ObserverBus
{
    private readonly Dictionary<string, List<EventStruct>> notifyDic = [];

    public void Add(string name, object? owner, Action<object?>? action) => ListOf(name).Add(new EventStruct(owner, action));

    public void Clear(string name) => ListOf(name).Clear();

    public void RemoveOwner(object? owner)
    {
        foreach (List<EventStruct> list in notifyDic.Values)
        {
            list.RemoveAll(entry => ReferenceEquals(entry.regTaget, owner));
        }
    }

    /// <summary>
    /// Walks the list as it changes: a subscriber added on the way is reached, and the one after a subscriber that
    /// removes itself is skipped. Entries without an owner or a callback are dropped.
    /// </summary>
    public void SendLive(string name, object? args)
    {
        List<EventStruct> list = ListOf(name);
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].IsComplete)
            {
                list[i].action!(args);
            }
        }

        list.RemoveAll(entry => !entry.IsComplete);
    }

    /// <summary>Calls those subscribed when the send began, except any that have left since.</summary>
    public void SendSnapshot(string name, object? args)
    {
        List<EventStruct> list = ListOf(name);
        foreach (EventStruct entry in list.ToArray().Where(list.Contains))
        {
            entry.action?.Invoke(args);
        }
    }

    private List<EventStruct> ListOf(string name)
    {
        if (!notifyDic.TryGetValue(name, out List<EventStruct>? list))
        {
            list = [];
            notifyDic[name] = list;
        }

        return list;
    }
}
