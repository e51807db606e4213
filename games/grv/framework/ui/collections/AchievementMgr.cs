/*
 * Keeps one state number per achievement id, in memory and in a save file, and queues banner texts
 * so that they slide in one after another. OnCreate has to run first: it registers the instance,
 * then loads the achievement table and the saved states. A win enters through ShowAchievement,
 * which stores the state before it queues the banner; a revealed hint enters through SaveData
 * alone. Ids without an entry read as Locked.
 */
using Game;

namespace GRV;

/// <summary>The saved states of the achievements, and the banner that announces them and new pages.</summary>
public sealed class AchievementMgr : Component
{
    public const int Locked = 0;
    public const int Hinted = 1;
    public const int Won = 2;
    private const float SlideSeconds = 0.5f;
    private const float ShownY = 256;
    private const float HiddenY = 425;

    /// <summary>The banner.</summary>
    [Required] public Node m_AchievementRt = null!;

    /// <summary>Its text.</summary>
    [Required] public Text m_AchievementText = null!;

    private readonly SaveFile _file = new("GRV_SaveAchievement", "存档信息损坏！");
    /// <summary>
    /// Holds finished banner texts, not ids, so ShowTopTip can also announce things that are no
    /// achievement.
    /// </summary>
    private readonly Queue<string> m_AchievementIDList = [];
    private AchievementData m_AchievementData = new();
    private Dictionary<string, int> m_SaveData = [];
    private bool isShowing;

    public static AchievementMgr Instance => Hosted<AchievementMgr>.Existing!;

    public List<AchievementItemData> GetAchieveList() => m_AchievementData.achievement;

    public AchievementItemData? GetAchieveData(string id) => GetAchieveList().Find(row => row.AchievementID == id);

    public int GetSaveData(string id) => m_SaveData.GetValueOrDefault(id, Locked);

    public int GetAchieveOkCount() => m_SaveData.Values.Count(state => state == Won);

    public void SaveData(string id, int lookAd, int achieve)
    {
        // A win outranks a hint: lookAd 1 with achieve -1 gives Hinted, lookAd 0 with achieve 1
        // gives Won. The earlier state is not consulted, so a caller must not pass a hint for an
        // id already won.
        m_SaveData[id] = achieve == 1 ? Won : lookAd == 1 ? Hinted : Locked;
        Save();
    }

    public void ShowAchievement(string id)
    {
        // A repeated win or an id missing from the table ends here, before the file, the dot count
        // or the sound is touched.
        if (GetSaveData(id) == Won || GetAchieveData(id) is not { } achievement)
        {
            return;
        }

        SaveData(id, 0, 1);
        ShowTopTip(Heading() + LanguageManager.GetText(achievement.Name));
        GameDataManager.AchievementDot++;
        SoundManager.Instance.PlayEffect(SoundName.pickup);
    }

    /// <summary>Shows a banner when those before it have gone.</summary>
    public void ShowTopTip(string text)
    {
        m_AchievementIDList.Enqueue(text);
        Show();
    }

    /// <summary>Forgets the states. The file stays until the next change.</summary>
    public void Clear() => m_SaveData = [];

    protected override void OnCreate()
    {
        Hosted<AchievementMgr>.Adopt(this);
        m_AchievementData = AssetBundleManager.Table<AchievementData>("Achievement") ?? m_AchievementData;
        m_SaveData = _file.Read<SerializationDictionary<string, int>>()?.ToDictionary() ?? [];
        // ToList copies the bad entries first, because the loop writes to the dictionary it
        // filters. A saved 3 becomes 2 and a -1 becomes 0, in memory only until the next Save.
        foreach (var (id, state) in m_SaveData.Where(entry => entry.Value is < Locked or > Won).ToList())
        {
            m_SaveData[id] = Math.Clamp(state, Locked, Won);
            Log.w($"GRV_SaveAchievement: the state {state} of {id} is read as {m_SaveData[id]}.");
        }
    }

    protected override void OnApplicationQuit() => Save();

    /// <summary>The banner's first words. The words' table trims the space that an English colon wants after it.</summary>
    private static string Heading()
    {
        var heading = LanguageManager.GetText("A1");
        return heading.EndsWith(':') ? heading + " " : heading;
    }

    private void Save() => _file.Write(new SerializationDictionary<string, int>(m_SaveData));

    private void Show()
    {
        if (isShowing || !m_AchievementIDList.TryDequeue(out var text))
        {
            return;
        }

        isShowing = true;
        m_AchievementText.Value = text;
        Tweens.Sequence()
            .Append(m_AchievementRt.TweenAnchoredMoveY(ShownY, SlideSeconds))
            .AppendInterval(2)
            .Append(m_AchievementRt.TweenAnchoredMoveY(HiddenY, SlideSeconds))
            .SetTarget(this)
            .OnComplete(() =>
            {
                // Has to be cleared before Show is called, which would otherwise return at once
                // and leave the queue waiting.
                isShowing = false;
                Show();
            });
    }
}
