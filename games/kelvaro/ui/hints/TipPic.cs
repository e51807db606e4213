namespace kelvaro;

/// <summary>The big hint picture, as wide as its place and as tall as its own shape asks.</summary>
public sealed class TipPic : Component
{
    [Required] public Image m_Image = null!;

    public void Init(Sprite? picture)
    {
        m_Image.Sprite = picture;
        if (picture is { Size: { X: > 0, Y: > 0 } size })
        {
            var width = m_Image.Node.Size.X;
            m_Image.Node.Size = new Vector2(width, width * size.Y / size.X);
        }

        Node.SetActive(true);
    }
}
