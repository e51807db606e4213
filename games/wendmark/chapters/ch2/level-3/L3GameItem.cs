namespace Wendmark;

/// <summary>A lamp of a light column; position 0 is the hidden spare above the five rows.</summary>
public sealed class L3GameItem : Component
{
    public int index;

    public bool IsShow = true;

    public Image Picture => Node.Require<Image>();

    /// <summary>Lit shows the lamp; unlit leaves only its socket.</summary>
    public void Light(bool lit)
    {
        IsShow = lit;
        Picture.Color = lit ? Color.White : Color.Clear;
    }
}
