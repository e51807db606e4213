namespace Wendmark;

/// <summary>
/// The prologue: Oren's office in the dark. The opening clip brings in the newspapers and points at the light switch;
/// pressing it plays the switch's clip, whose events ring the lift and the telephone and whose last one ends the scene.
/// </summary>
public sealed class VornStartAnim : LightSwitchScene
{
    /// <summary>The prologue's own shade, faded in as it ends.</summary>
    [Required] public Image m_shadeImage = null!;

    /// <summary>The two newspapers, and their pictures in Chinese, English and Japanese.</summary>
    [Required] public Image m_Newspaper1 = null!, m_Newspaper2 = null!;

    public Sprite[] m_Newspaper1Sprite = [], m_Newspaper2Sprite = [];

    public Action? m_breakCg { get; set; }

    protected override void OnCreate()
    {
        var index = TitleArt.Index(LanguageManager.GetNowLanguage());
        TitleArt.Show(m_Newspaper1, m_Newspaper1Sprite, index);
        TitleArt.Show(m_Newspaper2, m_Newspaper2Sprite, index);
    }
}
