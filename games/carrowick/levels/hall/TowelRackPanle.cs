namespace Carrowick;

/// <summary>The drying rack.</summary>
public sealed class TowelRackPanle : BagPopBase
{
    /// <summary>The number on its tag.</summary>
    [Required] public Text m_text = null!;

    public void SetRackText(string text) => m_text.Value = text;
}
