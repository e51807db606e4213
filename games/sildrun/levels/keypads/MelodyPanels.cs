namespace Game02;

/// <summary>Level 17's bass: it opens once the strings played hold the melody anywhere.</summary>
public sealed class M17BassPanel : LockSequenceButtonBase;

/// <summary>Level 18's piano: each key sounds its note, and it opens once the notes played hold the melody anywhere.</summary>
public sealed class PCM18PianoPanel : LockSequenceButtonBase
{
    private static readonly SoundName[] Notes =
    [
        SoundName.pc_piano1, SoundName.pc_piano2, SoundName.pc_piano3, SoundName.pc_piano4, SoundName.pc_piano5,
        SoundName.pc_piano6, SoundName.pc_piano7, SoundName.pc_piano1h, SoundName.pc_piano2h, SoundName.pc_piano3h,
    ];

    protected override string KeySound(int index) => index < Notes.Length ? Notes[index].ToString() : "";
}
