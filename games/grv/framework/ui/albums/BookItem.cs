namespace GRV;

/// <summary>A page of an album. The template gives it the look of a missing one.</summary>
public sealed class BookItem : Component
{
    /// <summary>The picture.</summary>
    [Required] public Image m_Img = null!;

    /// <summary>Says that the page is missing.</summary>
    [Required] public Text m_Text = null!;

    private Action<string>? OnClickCall;
    private string m_BookName = "";

    public void SetBookData(string name, Action<string>? onClick)
    {
        m_BookName = name;
        OnClickCall = onClick;
        m_Img.SetSprite(name);
        m_Img.SetNativeSize();
        m_Img.Color = Color.White;
        m_Text.Node.SetActive(false);
    }

    public void SetPhotoData(string name) => SetBookData(name, null);

    public void OnClick() => OnClickCall?.Invoke(m_BookName);
}
