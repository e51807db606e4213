namespace Scrpts.Game01;

/// <summary>The pictures of one trigger of a <see cref="LockSelfSpriteBase"/>.</summary>
public sealed class SelfSprite
{
    public Sprite[] m_Sprites = [];
}

/// <summary>Triggers that each step round a list of pictures of their own, from the template's start pictures.</summary>
public class LockSelfSpriteBase : Velmora.Kit.Locks.PictureSetsLock
{
    /// <summary>Each trigger's pictures, in order.</summary>
    public SelfSprite[] m_SelfSprites = [];

    protected override Sprite[] PicturesOf(int index) => m_SelfSprites[index].m_Sprites;
}
