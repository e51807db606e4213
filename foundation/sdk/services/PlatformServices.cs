namespace V_SDK;

/// <summary>What the foundation needs from outside. The application fills it in before the first scene.</summary>
public sealed class PlatformServices : IDisposable
{
    private const int DirectConnectionLimit = 1000;

    private readonly Lazy<HttpClient> http;
    private readonly Lazy<HttpClient> directHttp;

    public PlatformServices()
    {
        http = new(() => NewClient(new SocketsHttpHandler()));
        directHttp = new(() => NewClient(new() { UseProxy = false, MaxConnectionsPerServer = DirectConnectionLimit }));
    }

    public static PlatformServices Current => World.Current.State<PlatformServices>();

    public ServiceSettings Settings { get; set; } = new();

    /// <summary>The client for all requests. It has no time-out of its own: each caller keeps one.</summary>
    public HttpClient Http => http.Value;

    /// <summary>Puts a handler in front of the network's. Set it before the first request.</summary>
    public Func<HttpMessageHandler, HttpMessageHandler> WrapHttpHandler { get; set; } = network => network;

    public INtpTransport Ntp { get; set; } = new UdpNtpTransport();

    public Func<NetworkReachability> Reachability { get; set; } = Network.AskTheSystem;

    /// <summary>Present only where the application runs on Android.</summary>
    public IJavaBridge? Java { get; set; }

    public IChannelSdk? Channel { get; set; }

    public IAnalyticsSdk? Analytics { get; set; }

    /// <summary>Whether a runtime permission is granted. A desktop has none to ask for.</summary>
    public Func<string, bool> HasPermission { get; set; } = _ => true;

    /// <summary>The store's delivery of asset packs, for a build that ships as an app bundle.</summary>
    public Velmora.Asset.IAssetPackDelivery? AssetPacks { get; set; }

    /// <summary>What a local-notification plugin calls with the id of a clicked notification.</summary>
    public Action<int>? NotificationClicked { get; set; }

    public ILauncherStore? Launcher { get; set; }

    /// <summary>The node of the launcher's game manager, once there is one.</summary>
    public Func<Node?>? LauncherNode { get; set; }

    /// <summary>The language that the running game speaks, where it has one; none while no game runs or knows one.</summary>
    public Func<SystemLanguage?>? GameLanguage { get; set; }

    internal HttpClient DirectHttp => directHttp.Value;

    public void Dispose()
    {
        foreach (Lazy<HttpClient> client in new[] { http, directHttp }.Where(client => client.IsValueCreated))
        {
            client.Value.Dispose();
        }
    }

    private HttpClient NewClient(SocketsHttpHandler network) =>
        new(WrapHttpHandler(network)) { Timeout = Timeout.InfiniteTimeSpan };
}
