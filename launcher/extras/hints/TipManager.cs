using System.Text.Json;

namespace Game;

/// <summary>Remembers which hints have been bought, for a game without a hint store of its own.</summary>
public sealed class TipManager : Component
{
    private readonly BoughtHints m_GameTips = new("GameTips");

    public static TipManager Instance => Hosted<TipManager>.OnPersistent(nameof(TipManager));

    public TipData? m_TipData { get; private set; }

    public static void AddUnLockTip(string id) => Instance.AddUnLock(id);

    /// <summary>Reads the hint table, if there is one, and then the bought hints.</summary>
    public void Init(TextAsset? table)
    {
        try
        {
            m_TipData = ObjectJson.FromJson<TipData>(table?.Text);
            m_GameTips.Load();
        }
        catch (JsonException)
        {
            Log.e("提示配置文件错误!");
        }
    }

    public bool IsUnLock(string id) => m_GameTips.Contains(id);

    public bool AddUnLock(string id)
    {
        m_GameTips.Add(id);
        return true;
    }

    public List<string> GetMissionAreadyBuyTips(int mission) => m_GameTips.Of(mission);
}
