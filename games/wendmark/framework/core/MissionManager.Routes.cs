namespace Wendmark;

// Where the second hero may go, which music a scene plays, and how far the chapter review reaches.
public sealed partial class MissionManager
{
    private const int MaxChapter = 10;

    // While its chapter runs, the second hero keeps to these scenes; asked for any other, she goes to the first.
    private static readonly MissionName[] m_Missnon2 =
        [MissionName.WMThePromenade1, MissionName.WMThePromenade2, MissionName.WMFountainPlazaa, MissionName.WMStorehouse, MissionName.WMJollenPostern];

    private static readonly MissionName[] m_Missnon5_2 =
        [MissionName.WM5RightRoom1, MissionName.WM5RightRoom2, MissionName.WM5RightRoom3];

    private static readonly MissionName[] m_Missnon7 = [MissionName.WMApartment2Corridor, MissionName.WMApartment3Corridor1];

    private static readonly MissionName[] m_Missnon10_2 =
        [MissionName.WMPHostessRoom1, MissionName.WMPHostessRoom2, MissionName.WMPHostessRoom3];

    // Music by the last scene of each range; none keeps what plays. Chapters 2 and 3 follow their flags.
    private static readonly (MissionName Last, SoundName Music)[] SceneMusic =
    [
        (MissionName.WMBeforePlaza, SoundName.p1Bg),
        (MissionName.WMHauntedHouse, SoundName.p2Bg),
        (MissionName.WmAdvance, SoundName.nullbgm),
        (MissionName.WMBlockedStreet, SoundName.p4_Bg),
        (MissionName.WMScene1, SoundName.p4_P2Bg),
        (MissionName.WMBalcony, SoundName.p4_Bg),
        (MissionName.WMP5Eelevator, SoundName.p5_P1Bg),
        (MissionName.WM5RightRoom3, SoundName.p5_P2Bg),
        (MissionName.WMChatPuzzle, SoundName.p6_P1Bg),
        (MissionName.WMLaboratoryRoom, SoundName.p6_P2Bg),
        (MissionName.WMApartment4Corridor, SoundName.P7_P1Bg),
        (MissionName.WMP8GambleRoom, SoundName.P8_Bg),
        (MissionName.WMP9RestRoom, SoundName.P9_Bg),
        (MissionName.WMP10Room2, SoundName.P10_P1Bg),
        (MissionName.WMPHostessRoom3, SoundName.P10_P2Bg),
    ];

    public static int GetMaxChapter() => GetChapterForIndex((int)MissionName.WMPHostessRoom3);

    /// <summary>The scene the second hero is sent to when she asks for this one.</summary>
    public static MissionName GetGrilMissionName(MissionName scene)
    {
        var allowed = SecondHeroScenes();
        return allowed == null || allowed.Contains(scene) ? scene : allowed[0];
    }

    /// <summary>The music of a scene; <see cref="SoundName.nullbgm"/> lets the current one go on.</summary>
    public static SoundName MusicOf(MissionName scene)
    {
        if (scene is >= MissionName.P2_2Level1 and <= MissionName.WMFountainPlazaa)
        {
            return ChapterTwoMusic();
        }

        if (scene == MissionName.WMApartment2Corridor && GameDataManager.IsP6_2Over)
        {
            return SoundName.P7_P1Bg;
        }

        return SceneMusic.Where(range => scene <= range.Last).Select(range => range.Music).DefaultIfEmpty(SoundName.nullbgm).First();
    }

    /// <summary>Records the highest chapter reached; the advance page counts as one past the last.</summary>
    public static void ChapterOverDot(MissionName scene)
    {
        var chapter = GetChapterForIndex((int)scene);
        var reached = chapter == 0 ? GetMaxChapter() + 1 : chapter;
        if (GameDataManager.ChapterOver < reached)
        {
            GameDataManager.ChapterOver = reached;
            Journal.Info("统计完成章节" + (reached - 1));
        }
    }

    /// <summary>
    /// The index, from 0, of the last chapter that the review offers. The list asks it before anything is played, so it
    /// looks ahead without emptying the bag or storing a flag.
    /// </summary>
    public static int GetUnLockChapter()
    {
        var last = GameDataManager.LastMission;
        if (last == -1)
        {
            return 0;
        }

        var chapter = GetChapterForIndex(last);
        if (chapter == 0)
        {
            chapter = GetChapterForIndex(GameManager.NextChapter());
        }

        return chapter == 0 ? GetMaxChapter() : chapter - 1;
    }

    private static MissionName[]? SecondHeroScenes()
    {
        if (Over("P2_2Over") && !Over("P3_over"))
        {
            return m_Missnon2;
        }

        if (GameDataManager.InP5_2Chapter)
        {
            return m_Missnon5_2;
        }

        if (GameDataManager.InP7Chapter)
        {
            return m_Missnon7;
        }

        return GameDataManager.IsP10_P1Over ? m_Missnon10_2 : null;
    }

    private static SoundName ChapterTwoMusic()
    {
        if (!Over("P2_1Over"))
        {
            return SoundName.p2_1Bg;
        }

        if (!Over("P2_2Over"))
        {
            return SoundName.p2_2Bg;
        }

        return Over("P3_over") ? SoundName.nullbgm : SoundName.p3_Bg;
    }

    private static bool Over(string flag) => GameDataManager.IsOverForChapter(flag);
}
