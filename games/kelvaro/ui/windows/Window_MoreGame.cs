namespace kelvaro;

/// <summary>Pictures of the maker's other games; the big one opens the store page of the game it shows. No template opens it.</summary>
public sealed class Window_MoreGame : TemplateWindow<WindowName>
{
    private const int GameCount = 9;

    [Required] public Image m_Bg = null!;

    /// <summary>One picture for each game.</summary>
    public Sprite[] m_Sprites = [];

    /// <summary>The store page of each game, by its picture's number.</summary>
    public string[] m_ADURL { get; } = [.. Enumerable.Repeat(AppConst.MoreGameUrl, GameCount)];

    public int m_NowIndex { get; private set; }

    public void Btn_IconClick(int index)
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        m_Bg.Sprite = m_Sprites.ElementAtOrDefault(index);
        m_NowIndex = index;
    }

    public void Btn_BgClick()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        Application.OpenUrl(m_ADURL.ElementAtOrDefault(m_NowIndex));
    }
}
