namespace Wendmark;

/// <summary>
/// The haunted house's door: each of its four masks turns to the next face at a tap, until all match the photo. The door
/// seen from the plaza shows the same faces.
/// </summary>
public sealed class WMPlazaHauntedHouseDoor : LockNewSpriteBase
{
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        m_MyKey[index] = (m_MyKey[index] + 1) % m_Sprites.Length;
        ShowValue(index, m_MyKey[index]);
        OpenIf(m_MyKey.AsSpan().SequenceEqual(m_Key));
    }
}
