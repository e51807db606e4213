namespace GRV;

/// <summary>A reel seen from afar: wears the picture of the item that the reel stands on, so a room keeps up with its machine.</summary>
public sealed class ReelFace : Component
{
    /// <summary>The reel that it copies.</summary>
    [Required] public ScrollList m_Reel = null!;

    protected override void OnUpdate()
    {
        var face = GetComponent<Image>();
        var items = m_Reel.items;
        if (face != null && items.Length > 0)
        {
            face.Sprite = items[m_Reel.ShownIndex].GetComponent<Image>()?.Sprite;
        }
    }
}
