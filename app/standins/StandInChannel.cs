using V_SDK;

namespace Velmora.App;

/// <summary>
/// The publisher channel without a publisher: sign-in always succeeds, and the video and exit dialog are our
/// own.
/// </summary>
internal sealed class StandInChannel : IChannelSdk
{
    private const string VideoAbandoned = "0";

    private IChannelListener? listener;
    private Node? receiver;
    private RewardVideo? video;
    private ExitDialog? exitDialog;

    public bool IsLoggedIn { get; set; }

    public void Init(IChannelListener listener)
    {
        this.listener = listener;
        receiver = new Node("OstReceive") { Persistent = true };
        World.Current.Background.Post(() => listener.OnInit(succeeded: true));
    }

    public void Login() => World.Current.Background.Post(() => listener?.OnLogin(succeeded: true));

    public bool GetVideoFlag() => true;

    public void ShowVideo()
    {
        if (!video.IsAlive())
        {
            video = Open<RewardVideo>();
            video.Speak(PlatformServices.Current.GameLanguage?.Invoke());
            video.Finished = watched => listener?.OnVideoFinished(watched ? IChannelListener.VideoWatched : VideoAbandoned);
        }
    }

    /// <summary>The back key closes the dialog again when it is already open.</summary>
    public void ShowExitDialog()
    {
        if (exitDialog.IsAlive())
        {
            exitDialog.Btn_Stay();
        }
        else
        {
            exitDialog = Open<ExitDialog>();
        }
    }

    private T Open<T>()
        where T : Component
    {
        var card = BuiltInTemplate.Open<T>("Channel/" + typeof(T).Name, receiver);
        card.Node.AddComponent<Hush>();
        return card;
    }
}
