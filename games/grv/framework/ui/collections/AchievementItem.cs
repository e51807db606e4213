namespace GRV;

/// <summary>An achievement's row. Until it is won its name is hidden, and its description is a hint to unlock.</summary>
public sealed class AchievementItem : Component
{
    /// <summary>The name and the description.</summary>
    [Required] public Text m_NameText = null!, m_DesText = null!;

    /// <summary>The mark of a won achievement.</summary>
    [Required] public Node m_AchieveOKGo = null!;

    /// <summary>Holds the two hint buttons.</summary>
    [Required] public Node m_TipGo = null!;

    /// <summary>Unlock the hint for a video, or for gold.</summary>
    [Required] public Node m_ADBtnGo = null!, m_GoldBtnGo = null!;

    private AchievementItemData m_Data = new();

    public void SetData(string id)
    {
        m_Data = AchievementMgr.Instance.GetAchieveData(id) ?? m_Data;
        var state = AchievementMgr.Instance.GetSaveData(id);
        m_NameText.Value = state == AchievementMgr.Won ? LanguageManager.GetText(m_Data.Name) : "? ? ?";
        m_DesText.Value = state == AchievementMgr.Locked ? "? ? ? ? ? ?" : LanguageManager.GetText(m_Data.Des);
        m_AchieveOKGo.SetActive(state == AchievementMgr.Won);
        m_TipGo.SetActive(state == AchievementMgr.Locked);
        CollectionHint.ShowPrice(m_ADBtnGo, m_GoldBtnGo);
    }

    public void Btn_LockAd() => CollectionHint.Buy(this, () =>
    {
        AchievementMgr.Instance.SaveData(m_Data.AchievementID, lookAd: 1, achieve: -1);
        SetData(m_Data.AchievementID);
    });
}
