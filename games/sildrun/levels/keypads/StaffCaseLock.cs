namespace Game02;

/// <summary>
/// Level 6's music staff: each piano key writes its note in the next place, with delete and clear. Places not yet written
/// hold the first key's note.
/// </summary>
public sealed class StaffCaseLock : LockSpriteBase
{
    private const string NotTheTune = "2607";

    private static readonly SoundName[] Notes =
    [
        SoundName.pianoC, SoundName.pianoD, SoundName.pianoE, SoundName.piano_E, SoundName.pianoF, SoundName.piano_F,
        SoundName.pianoG, SoundName.piano_G, SoundName.pianoA, SoundName.piano_A, SoundName.pianoB, SoundName.piano_B,
    ];

    /// <summary>The written notes, a place for each of the answer's.</summary>
    public Image[] m_staffImage = [];

    /// <summary>The next place to write.</summary>
    public int m_index;

    public override void OpenInit()
    {
        base.OpenInit();
        Array.ForEach(m_staffImage, note => note.Visiable());
    }

    public override void CloseInit()
    {
        base.CloseInit();
        Array.ForEach(m_staffImage, note => note.InVisiable());
    }

    public override void LockOpen()
    {
        base.LockOpen();
        Array.ForEach(m_staffImage, note => note.Visiable());
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index >= m_Sprites.Length)
        {
            return;
        }

        if (m_index >= m_Key.Length)
        {
            RefuseTune();
            return;
        }

        Locks.PlaySound(NoteOf(index).ToString());
        m_MyKey[m_index] = index;
        ShowValue(m_index, index);
        m_staffImage[m_index].Show();
        m_index++;
        OpenIf(Rule.IsSolved);
        if (m_index == m_Key.Length && !m_LockOpend)
        {
            RefuseTune();
        }
    }

    public void Btn_Delete()
    {
        Locks.PlayClick();
        if (m_LockOpend || m_index == 0)
        {
            return;
        }

        m_index--;
        m_MyKey[m_index] = 0;
        m_staffImage[m_index].Hide();
    }

    public void Btn_Clear()
    {
        if (m_LockOpend)
        {
            return;
        }

        Locks.PlayClick();
        m_index = 0;
        Array.Fill(m_MyKey, 0);
        Array.ForEach(m_staffImage, note => note.Hide());
    }

    /// <summary>A key writes its note on the staff, not on itself.</summary>
    protected override Image Wheel(int index) => m_staffImage[index];

    // A full staff that is not the tune takes no more notes: it says so, and its notes rattle.
    private void RefuseTune()
    {
        ShowTop(NotTheTune);
        foreach (var note in m_staffImage)
        {
            Tweens.Complete(note.Node);
            Refuse(note.Node);
        }
    }

    private static SoundName NoteOf(int key) => key < Notes.Length ? Notes[key] : SoundName.pianoG;
}
