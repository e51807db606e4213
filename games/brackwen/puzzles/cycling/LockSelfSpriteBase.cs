namespace Scrpts.Game01;

/// <summary>The pictures of one trigger of a <see cref="LockSelfSpriteBase"/>.</summary>
public sealed class SelfSprite
{
    public Sprite[] m_Sprites = [];
}

/// <summary>Triggers that each step round a list of pictures of their own, from the template's start pictures.</summary>
public class LockSelfSpriteBase : Velmora.Kit.Locks.CyclingLock
{
    /// <summary>Each trigger's pictures, in order.</summary>
    public SelfSprite[] m_SelfSprites = [];

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        var dial = new Dials(m_MyKey, m_Key, m_SelfSprites[index].m_Sprites.Length);
        ShowValue(index, dial.Step(index));
        OpenIf(dial.IsSolved);
    }

    protected override void ShowValue(int index, int value) => m_Triggers[index].Sprite = m_SelfSprites[index].m_Sprites[value];
}
