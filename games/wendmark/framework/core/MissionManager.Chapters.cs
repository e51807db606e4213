namespace Wendmark;

// Two numberings of chapters: the story's, which saves and reviews use, and the bundles', which hold the scenes.
public sealed partial class MissionManager
{
    // The first scene of each chapter's range; the advance page is a range of its own.
    private static readonly (int From, int Chapter)[] StoryChapters =
    [
        (0, 1), (15, 0), (16, 2), (26, 3), (31, 4), (39, 5), (49, 6), (58, 7), (65, 8), (72, 9), (80, 10),
    ];

    private static readonly (int From, int Chapter)[] BundleChapters =
    [
        (0, 1), (15, 0), (16, 2), (31, 4), (39, 5), (49, 6), (65, 8), (72, 9), (80, 10),
    ];

    /// <summary>The story chapter, which names a review's files. Two ranges move on once their first part is over.</summary>
    public static int GetChapterForIndex(int index)
    {
        var chapter = Lookup(StoryChapters, index);
        return chapter switch
        {
            2 when GameDataManager.IsP2_2Over => 3,
            6 when GameDataManager.IsP6_2Over => 7,
            _ => chapter,
        };
    }

    /// <summary>The chapter whose bundles hold the scene's template; 0 for the advance page, in the game's own.</summary>
    public static int GetChapterForName(MissionName scene) => Lookup(BundleChapters, (int)scene);

    // A number past the last scene falls in the last range, one below the first in none.
    private static int Lookup((int From, int Chapter)[] ranges, int index) =>
        index < 0 ? 0 : ranges.Last(range => range.From <= index).Chapter;
}
