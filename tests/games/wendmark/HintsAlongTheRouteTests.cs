using System.Text.RegularExpressions;
using Velmora.Kit.Steps;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>
/// Played by pointer along the main route, each part leaves none of its hints open: a hint whose step is done is used
/// up, so the hint window never offers a step already behind the player.
/// </summary>
public sealed class HintsAlongTheRouteTests : IDisposable
{
    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void EachPartFromTheDreamLevelsToAlderCourtUsesUpItsHints()
    {
        // The chapters after the dream levels, each with the hints of the part that it ends.
        var chapters = new (string Chapter, int First, int Last)[]
        {
            ("to-mira", 32001, 32999), ("promenade", 0, -1), ("sewer", 40001, 40999), ("wood", 0, -1), ("street", 0, -1),
            ("tower-walk", 0, -1), ("house", 50001, 52999), ("offices", 60001, 60999), ("tower-rooms", 61001, 61025),
            ("alder-court", 0, -1), ("alder-court-far", 70001, 70999),
        };
        var open = new List<string>();
        _play.Play("level-6");
        foreach (var (chapter, first, last) in chapters)
        {
            _play.PlayChapter(chapter);
            open.AddRange(GameDataManager.tipData!.tipConsume
                .Where(hint => hint.ID >= first && hint.ID <= last && !hint.IsUsedUp() && !EndsThePart(hint))
                .Select(hint => $"after {chapter}: {hint.ID} ({hint.condition})"));
        }

        Assert.True(open.Count == 0, string.Join("\n", open));
    }

    // The last hint of a part is done by the part's own end, after which the next part's block is shown.
    private static bool EndsThePart(TipsInfo hint) =>
        Regex.IsMatch(hint.condition, "^P\\d+_\\d?over$", RegexOptions.IgnoreCase);
}
