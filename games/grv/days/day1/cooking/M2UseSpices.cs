namespace GRV;

/// <summary>A jar being shaken over the wok.</summary>
public sealed class M2UseSpices : AnimBase
{
    private static readonly string[] Colours = ["Red", "Blue", "Green", "Yellow"];

    /// <summary>The jar and its powder.</summary>
    [Required] public Image m_Image = null!;

    public void DoUseSpices(int type, Action ended)
    {
        m_Image.SetSprite($"GRV_R2_snWoks{Colours[type - 1]}2");
        PlayAnim(ended);
    }
}
