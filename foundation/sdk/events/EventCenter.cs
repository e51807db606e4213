/*
 * Passes SDK events between senders and subscribers that know only a name. The enum overloads turn
 * the member into its text and join the string overloads, which all work on one ObserverBus held
 * by the current world.
 */
namespace V_SDK;

/// <summary>
/// The member's spelling is the key on the bus, so a rename cuts off code that uses the old text.
/// </summary>
public enum EventCenterName
{
    PlayVideoName,
    PlayInterstitialName,
    RewardComplete,
    RewardClose,
    InterstitialClose,
    AdClose,
    PlayAd,
    UserInfo,
    LoginOut,
    SwitchAccount,
    IDFA,
}

/// <summary>The bus of the SDK layer. A name and its text reach the same subscribers.</summary>
public static class EventCenter
{
    private static ObserverBus Bus => World.Current.State<State>().Bus;

    /// <summary>
    /// An entry with a null owner or action is not called, and the next send of that name drops it.
    /// </summary>
    public static void AddEvent(object? regTaget, string Name, Action<object?>? action) => Bus.Add(Name, regTaget, action);

    public static void AddEvent(object? regTaget, EventCenterName Name, Action<object?>? action) =>
        AddEvent(regTaget, Name.ToString(), action);

    /// <summary>Replaces every subscription of the name by this one.</summary>
    public static void SetEvent(object? regTaget, string Name, Action<object?>? action)
    {
        Bus.Clear(Name);
        Bus.Add(Name, regTaget, action);
    }

    public static void SetEvent(object? regTaget, EventCenterName Name, Action<object?>? action) =>
        SetEvent(regTaget, Name.ToString(), action);

    /// <summary>
    /// Owners are compared by reference, across all names.
    /// </summary>
    public static void RemoveEvent(object? regTaget) => Bus.RemoveOwner(regTaget);

    public static void SendEvent(string Name, object? args = null) => Bus.SendLive(Name, args);

    public static void SendEvent(EventCenterName Name, object? args = null) => SendEvent(Name.ToString(), args);

    private sealed class State
    {
        public ObserverBus Bus { get; } = new();
    }
}
