using V_SDK;

namespace GRV;

public enum NotificationName
{
    RefreshGlod,
    RefreshRedIcon,
    RefreshLanguage,
    RefreshEndPuzzle,

    /// <summary>Carries an item's name, ";" and the caption for its slot.</summary>
    RefreshBagText,
    RefreshRoleBubble,
}

/// <summary>The game's own bus, on which displays hear that their data changed.</summary>
public sealed class NotificationCenter
{
    private readonly ObserverBus _bus = new();

    public static NotificationCenter Instance => World.Current.State<NotificationCenter>();

    public void addObserver(Action<object?> action, object owner, NotificationName name) => _bus.Add($"{name}", owner, action);

    public void RemoveObserver(object owner) => _bus.RemoveOwner(owner);

    public void DoNotificationCenter(NotificationName name, object? args = null) => _bus.SendLive($"{name}", args);
}
