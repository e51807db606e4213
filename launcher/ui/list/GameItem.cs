/*
 * Shows one GameItemData as a card and reports taps on it by game ID through the callback given to
 * Init. Window_Select calls Init again at each opening, which also refreshes the label that tells
 * an update from a plain start.
 */
namespace Game;

/// <summary>One game's card in the list.</summary>
public sealed class GameItem : Component
{
    /// <summary>The poster.</summary>
    [Required] public Image m_ImgBg = null!;

    /// <summary>The "hot" or "new" ribbon.</summary>
    [Required] public Image m_Tag = null!;

    [Required] public Text m_NameTxt = null!;

    /// <summary>The button's label.</summary>
    [Required] public Text m_BtnTxt = null!;

    /// <summary>The label again, in English.</summary>
    [Required] public Text m_BtnCaption = null!;

    /// <summary>Lies over a card that is not unlocked.</summary>
    [Required] public Node m_LockObj = null!;

    private GameItemData m_ItemData = new();
    private Action<string>? OnTouchAction;

    public bool isUnlok => !m_LockObj.ActiveSelf;

    public void Init(GameItemData data, Action<string> onTouch)
    {
        m_ItemData = data;
        OnTouchAction = onTouch;
        m_NameTxt.Value = data.GameName;
        // Only the exact tag "Hot" gets the hot ribbon; any other value, an empty one included,
        // gets "new".
        m_Tag.Sprite = LoadSprite(data.Tag == "Hot" ? "hot" : "new");
        m_ImgBg.Sprite = LoadSprite(data.PicName);
        SetUnLock();
    }

    public void SetUnLock()
    {
        m_LockObj.SetActive(false);
        // Without a starter for the game the comparison is null == true, which is false, so the
        // card says "Play".
        var isOutdated = Starters.Find(m_ItemData.GameID)?.IsOutdated(m_ItemData) == true;
        m_BtnTxt.Value = isOutdated ? "更新资源" : "开始游戏";
        m_BtnCaption.Value = isOutdated ? "Update" : "Play";
    }

    public void Btn_Click() => OnTouchAction?.Invoke(m_ItemData.GameID);

    private static Sprite? LoadSprite(string name) =>
        AssetBundleManager.Instance.LoadAsset<Sprite>(AssetBundleNames.starttextures, name);
}
