using V_SDK;

public enum NotificationName
{
    RefreshGlod,
    RefreshLanguage,
    RefreshLucky,
}

/// <summary>Tells the displays of the launcher and the games that gold, language or the wheel changed.</summary>
public sealed class NotificationCenter
{
    private readonly ObserverBus bus = new();

    public static NotificationCenter Instance => World.Current.State<NotificationCenter>();

    public void addObserver(Action<object?> action, object? regTaget, NotificationName enumName) =>
        bus.Add(enumName.ToString(), regTaget, action);

    public void RemoveObserver(object? regTaget) => bus.RemoveOwner(regTaget);

    public void DoNotificationCenter(NotificationName enumName, object? args = null) =>
        bus.SendSnapshot(enumName.ToString(), args);
}
