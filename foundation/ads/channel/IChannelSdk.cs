namespace V_SDK;

/// <summary>The publisher channel's SDK. It answers later, on the main thread, through the listener given to it.</summary>
public interface IChannelSdk
{
    bool IsLoggedIn { get; set; }

    void Init(IChannelListener listener);

    void Login();

    /// <summary>Whether a rewarded video is ready.</summary>
    bool GetVideoFlag();

    void ShowVideo();

    void ShowExitDialog();
}

public interface IChannelListener
{
    /// <summary>The code of a video that was watched to its end.</summary>
    const string VideoWatched = "1";

    void OnInit(bool succeeded);

    void OnLogin(bool succeeded);

    void OnLogout();

    void OnSwitchAccount();

    void OnVideoFinished(string code);
}
