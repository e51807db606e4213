namespace Scrpts.Game01;

/// <summary>The root of the game. Its creation builds the game's managers on its node.</summary>
public sealed class GameManager : Component
{
    public static GameManager Instance => Hosted<GameManager>.Existing!;

    public bool IsUIRootInit { get; set; }

    public bool IsGameManagerInit { get; private set; }

    /// <summary>Never: no level counts as passed in this game.</summary>
    public static bool IsMissionPass(int level) => false;

    public void Init()
    {
        GameDataManager.Init();
        SoundManager.Instance.Init();
        LanguageManager.Instance.Init();
        GameDataManager.SaveSetting("Mission0", "1");
        ServerBackInfo();
        IsGameManagerInit = true;
    }

    /// <summary>The first run stores when it happened and switches the box's sound on.</summary>
    public void ServerBackInfo()
    {
        long now = (long)(Time.LocalNow - DateTime.UnixEpoch).TotalSeconds;
        if (GameDataManager.GetSetttingData("SaveInstallTime", false))
        {
            return;
        }

        GameDataManager.SaveSetting("InstallTime", now.ToString(CultureInfo.InvariantCulture));
        GameDataManager.SaveSetting("SaveInstallTime", "1");
        GameDataManager.IsOpenSound = true;
    }

    public void GameTimeScale(float scale)
    {
        Time.Scale = scale;
        SoundManager.Instance.SetPitch(scale);
    }

    protected override void OnCreate()
    {
        Hosted<GameManager>.Adopt(this);
        Init();
    }
}
