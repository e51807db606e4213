namespace GRV;

/// <summary>A counter that shows Octavius's attempts at his sum, one for each touch.</summary>
public sealed class M7SumControl : Component
{
    private static readonly string[] str = ["1025", "1024", "512", "520", "null"];

    /// <summary>The display.</summary>
    [Required] public Text m_Text = null!;

    private int index;

    public void Btn_Touch()
    {
        index = (index + 1) % str.Length;
        m_Text.Value = str[index];
    }
}
