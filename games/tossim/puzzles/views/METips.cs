namespace TS10;

/// <summary>Shows a clue at its own size.</summary>
public sealed class METips : MissionExtendsBase
{
    /// <summary>The clue.</summary>
    [Required] public Image m_TipImage = null!;

    public void ShowTip(Sprite picture, string? key)
    {
        m_TipImage.Sprite = picture;
        m_TipImage.SetNativeSize();
        if (!string.IsNullOrEmpty(key))
        {
            Done(key);
        }

        ShowTop("T1004");
    }
}
