namespace Velmora.Authentication;

/// <summary>The start-up flow of agreement, real-name check and minors' play time; and the age tip.</summary>
public static class Authentication_Flow
{
    internal const string MinorAgeKey = "AuthenticationNonage";

    private const string PassedKey = "AuthenticationSuc";

    /// <summary>Whether the real-name step has ever been passed.</summary>
    public static bool isAuth => Preferences.HasKey(PassedKey);

    /// <summary>Whether the player was a minor when verified.</summary>
    public static bool isNonage => Preferences.HasKey(MinorAgeKey);

    /// <summary>The node under which the pop-ups are made.</summary>
    public static Node? RootTransform => Flow.Root;

    private static State Flow => World.Current.State<State>();

    public static void Init(Node root, Action<string>? showMsg) => (Flow.Root, Flow.ShowMsg) = (root, showMsg);

    public static bool CheckInit()
    {
        if (Flow.Root == null)
        {
            Log.e(nameof(Authentication_Flow), " Authentication_Flow is Not Init");
        }

        return Flow.Root != null;
    }

    public static void ShowMsg(string msg)
    {
        if (CheckInit())
        {
            Flow.ShowMsg?.Invoke(msg);
        }
    }

    public static void OpenAgeTip()
    {
        if (CheckInit())
        {
            Pop_AgeTip.Open(RootTransform);
        }
    }

    /// <param name="endCall">Runs once the player is verified, or at once when the flow is not initialised.</param>
    public static void IfNeedRun(Action? endCall)
    {
        Flow.EndCall = endCall;
        List<string> permissions = [.. V_SDK.Tools.GetPermisions().Split(',', StringSplitOptions.RemoveEmptyEntries)];
        if (!CheckInit())
        {
            endCall?.Invoke();
            return;
        }

        Pop_PermissionsRequest.IfNeedOpen(
            permissions, new DefaultShowMsg(), new DefaultPermission(), RootTransform, CheckIsAuthentication);
    }

    public static void CheckIsAuthentication() =>
        Pop_Authentication.IfNeedOpen(new DefaultAuthentication(), RootTransform, CheckIsNonage);

    public static void CheckIsNonage()
    {
        Preferences.SetString(PassedKey, "1");
        VSDK.Instance.Init();
        if (Flow.EndCall == null)
        {
            Log.i(" == Authentication_Flow _endCall is NUll");
        }

        Flow.EndCall?.Invoke();
        CheckPlayTime();
    }

    internal static void CheckPlayTime() =>
        Pop_NonageTip.IfNeedOpen(new DefaultAuthentication(), new DefaultServerTime(), RootTransform, null);

    private sealed class State
    {
        public Node? Root { get; set; }

        public Action<string>? ShowMsg { get; set; }

        public Action? EndCall { get; set; }
    }
}
