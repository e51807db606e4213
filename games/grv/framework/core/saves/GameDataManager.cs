namespace GRV;

/// <summary>Everything that the game keeps between runs, and its content tables.</summary>
public sealed partial class GameDataManager
{
    public const int BaseLuckyCount = 5;

    private float attackTimer;
    private bool _isDebug;
    private bool _isReview;

    public static GameDataManager Instance => World.Current.State<GameDataManager>();

    /// <summary>The developer's switch.</summary>
    public static bool IsDubug
    {
        get => Instance._isDebug;
        set => Instance._isDebug = value;
    }

    /// <summary>Whether a finished day is being replayed, on files of its own.</summary>
    public static bool IsReview
    {
        get => Instance._isReview;
        set => Instance._isReview = value;
    }

    /// <summary>The wallet that all games of the box share.</summary>
    public static int Gold
    {
        get => Game.DataManager.Gold;
        set
        {
            Game.DataManager.Gold = value;
            NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshGlod);
        }
    }

    /// <summary>Runs at every entry into the game. No day and no replay carries over from the visit before.</summary>
    public static void Init()
    {
        IsDubug = false;
        IsReview = false;
        DeselectDay();
        InitSetting();
        InitConfigData();
        TipManager.Instance.Init("TipConfig", "Tipsword", "GRV_GameTips");
    }

    /// <summary>Forgets the settings and the bought hints. Their files stay.</summary>
    public static void ClearData()
    {
        m_SettingDic.Clear();
        TipManager.Instance.Clear();
    }

    /// <summary>Begins the story afresh. Settings, hints, achievements and collections are kept.</summary>
    public static void RestartStory()
    {
        ClearAllDays();
        DeleteBadges();
        IsReview = false;
        LastMission = 0;
        EndingSeen = false;
    }

    /// <summary>Runs the daily check about once a second.</summary>
    public void Tick()
    {
        attackTimer -= Time.Delta;
        if (attackTimer <= 0)
        {
            attackTimer = 1;
            LuckyModel.FunUpdate();
        }
    }

    // The words of each message that a damaged save shows, in the player's language.
    private static readonly IReadOnlyDictionary<string, string> DamageWords = new Dictionary<string, string>
    {
        ["设置存档损坏！"] = "130",
        ["关卡存档损坏！"] = "131",
        ["道具存档信息损坏！"] = "132",
    };

    private static void ShowDamage(string message) =>
        DamageNotice.Show<UIRoot>(message, () => LanguageManager.GetText(DamageWords[message]));
}
