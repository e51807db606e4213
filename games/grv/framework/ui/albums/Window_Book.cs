namespace GRV;

/// <summary>The diary: seven papers, each of which can be read at a tap.</summary>
public sealed class Window_Book : AlbumWindow<Window_Book>
{
    private static readonly string[] bookName =
        ["GRV_Paper1", "GRV_Paper2", "GRV_Paper3", "GRV_Paper4", "GRV_News1", "GRV_Report", "GRV_Case"];

    /// <summary>The pages, in order.</summary>
    public BookItem[] m_BooksGo = [];

    /// <summary>The overlay on which a page is read.</summary>
    [Required] public Image m_TextMask = null!;

    /// <summary>The page's words.</summary>
    [Required] public Text m_Text = null!;

    protected override Album Album => GameDataManager.Diary;

    protected override string[] Names => bookName;

    public override void Open()
    {
        base.Open();
        GameDataManager.DiaryDot = 0;
    }

    public override void Close()
    {
        base.Close();
        CloseText();
    }

    public void ShowText(string name)
    {
        m_Text.Value = LanguageManager.GetText(name).Replace("\\n", "\n");
        m_TextMask.Node.SetActive(true);
    }

    public void CloseText() => m_TextMask.Node.SetActive(false);

    protected override void ShowFound(int index, string name) => m_BooksGo[index].SetBookData(name, ShowText);
}
