namespace TS10;

/// <summary>The cash machine. With the card and its number it shows the balance.</summary>
public sealed class Panel10_ATM : PanelBase
{
    private const string Answer = "357234";

    /// <summary>The slot.</summary>
    [Required] public Image m_CardTrigger = null!;

    /// <summary>The card in the slot.</summary>
    [Required] public Image m_CardImage = null!;

    /// <summary>The confirm button.</summary>
    [Required] public Image m_OkImage = null!;

    /// <summary>The field's frame.</summary>
    [Required] public Image m_InputImage = null!;

    /// <summary>The button's caption.</summary>
    [Required] public Text m_OkText = null!;

    /// <summary>What the empty field shows.</summary>
    [Required] public Text m_PlaceHolder = null!;

    /// <summary>What has been typed.</summary>
    [Required] public Text m_PasswordText = null!;

    /// <summary>The balance.</summary>
    [Required] public Text m_BlanceText = null!;

    /// <summary>The field.</summary>
    [Required] public InputField m_Input = null!;

    /// <summary>The keys on the screen that type into the field, shown with it.</summary>
    [Required] public Node m_Keys = null!;

    private Text[] FormTexts => [m_PlaceHolder, m_PasswordText, m_OkText];

    public void Btn_InsertCard()
    {
        if (TryUse("Card"))
        {
            m_CardTrigger.RaycastTarget = false;
            m_CardImage.ShowImage().OnComplete(ShowForm);
            Done("10_1002", step: 1);
        }
    }

    public void Btn_TypePassword() => m_PasswordText.Color = Color.Black;

    public void Btn_Ok()
    {
        if (m_Input.Value != Answer)
        {
            m_PasswordText.Color = Color.Red;
            return;
        }

        m_InputImage.HideImage(false);
        m_OkImage.HideImage(false);
        m_Keys.SetActive(false);
        Array.ForEach(FormTexts, text => text.HideText());
        m_BlanceText.ShowText();
        Done("10_1005", step: 3);
    }

    private void ShowForm()
    {
        m_InputImage.ShowImage(true);
        m_OkImage.ShowImage(true);
        Array.ForEach(FormTexts, text => text.ShowText());
        m_Keys.SetActive(true);
    }
}
