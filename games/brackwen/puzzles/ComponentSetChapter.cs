namespace Scrpts.Game01;

/// <summary>
/// A tap that frees the next level raises the game-wide chapter, never lowers it. When that same tap has already
/// opened the next level, the level takes up the new chapter at once.
/// </summary>
public sealed class ComponentSetChapter : Component, IPointerClickHandler
{
    private const string Chapter = "Chapter";
    private const int FirstChapter = 1;

    /// <summary>The chapter that the tap reaches.</summary>
    public int m_ChapterIndex;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (GameDataManager.GetMissionData(Chapter, FirstChapter) < m_ChapterIndex)
        {
            GameDataManager.SaveMissionData(Chapter, m_ChapterIndex.ToString(CultureInfo.InvariantCulture));
            Hosted<MissionManager>.Existing?.m_MissionNow?.InitOperation(m_ChapterIndex);
        }
    }
}
