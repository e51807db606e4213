namespace Carrowick;

/// <summary>The brig's keypad of pictures, counted from 0. A wrong entry stays until it is deleted.</summary>
public sealed class DoorGraphPasswordLock() : DoorKeypad(longest: 7, MissionName.MissionBrigRoom)
{
    /// <summary>The keys' pictures, for a display that shows them in place of digits.</summary>
    public Sprite[] m_KeySprites = [];

    /// <summary>The places of that display.</summary>
    public Image[] m_EntryImages = [];

    public override void Btn_TriggerClick(int index) => Type(CodeEntry.Digits(index));

    public override void Btn_Delete()
    {
        if (Delete())
        {
            PlayTouchSound();
        }
    }

    /// <summary>The display is the row of typed signs, so those shake.</summary>
    protected override void RefuseEntry() => Array.ForEach(m_EntryImages, image => Refuse(image.Node));

    protected override void ShowEntry()
    {
        base.ShowEntry();
        foreach (var (place, image) in m_EntryImages.Index())
        {
            var typed = place < m_CorrectKeys.Length;
            image.Alpha = typed ? 1 : 0;
            image.Sprite = typed ? m_KeySprites[m_CorrectKeys[place] - '0'] : image.Sprite;
        }
    }
}
