namespace TS10;

/// <summary>The computer, which asks for a birthday.</summary>
public sealed class ME5Computer : MissionExtendsBase
{
    private const string Birthday = "1211";

    /// <summary>The file behind the password.</summary>
    [Required] public Image m_FileImage = null!;

    /// <summary>Where it is typed.</summary>
    [Required] public InputField m_InputField = null!;

    /// <summary>What has been typed.</summary>
    [Required] public Text m_Text = null!;

    public void ValueChanged() => m_Text.Color = Color.Black;

    public void Btn_Sumbit()
    {
        if (m_InputField.Value != Birthday)
        {
            m_Text.Color = Color.Red;
            return;
        }

        m_FileImage.ShowImage(true);
        Owner<Panel5_Table>().ShowUnlockedScreen();
        Done("5_1003", step: 1);
    }
}
