using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The settings' home button leaves for the box's title from a scene of each chapter, and the card resumes there.</summary>
public sealed class HomeAndResumeTests : IDisposable
{
    private const string Home = "[{ tap: [Window_Common/settings, Window_Setting/home] }, back-at-title]";

    private const string FetchPack =
        "[{ wait: 3 }, { if: Window_Down, do: [{ if: Window_Down/download, do: [{ tap: Window_Down/download }, { wait: reach Window_Down/go, limit: 60 }] }, { tap: Window_Down/go }] }]";

    private readonly TestPlay _play = new TestPlay("wendmark").Start();

    public void Dispose() => _play.Dispose();

    /// <summary>The route's beat after which the player leaves, and who plays there: 0 Oren, 1 Mira.</summary>
    public static TheoryData<string, int> Stops => new()
    {
        { "arrival", 0 },
        { "lawn", 0 },
        { "far-light", 1 },
        { "spray", 0 },
        { "fingerprint", 0 },
        { "shutter-lever", 1 },
    };

    /// <summary>
    /// The last chapters, begun from the developer window's preset: the chapters played there, the last up to a beat
    /// after a colon, and who plays after them.
    /// </summary>
    public static TheoryData<string, string, int> LateStops => new()
    {
        { "part-8", "mansion-arrival mansion-hall", 0 },
        { "part-9", "night-arrival night:film", 0 },
        { "part-10-1", "cellar:cellar-paperclip", 0 },
        { "part-10-2", "hostess-arrival hostess-start:h10-knob", 1 },
        { "part-10-2", "hostess-arrival hostess-start oren-games-room:m10-oren-upstairs", 0 },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void TheCardResumesInTheSceneLeftWithItsHero(string beat, int hero)
    {
        _play.Play(beat);
        LeaveAndResume(hero);
    }

    [Theory]
    [MemberData(nameof(LateStops))]
    public void TheCardResumesInALateChaptersSceneWithItsHero(string preset, string chapters, int hero)
    {
        // The preset's start may ask for the chapters' pack first.
        _play.StartFrom(preset).Do(FetchPack);
        foreach (var (chapter, until) in chapters.Split(' ').Select(played => played.Split(':')).Select(parts => (parts[0], parts.ElementAtOrDefault(1))))
        {
            _play.PlayChapter(chapter, until: until);
        }

        LeaveAndResume(hero);
    }

    private void LeaveAndResume(int hero)
    {
        var scene = MissionManager.Instance.m_MissionNow?.m_MissionName;
        Assert.Equal(hero, GameDataManager.RoleSwitching);

        _play.Do(Home).Start().Do("[{ wait: reach Window_Common/settings, limit: 30 }]");

        Assert.Equal(scene, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.Equal(hero, GameDataManager.RoleSwitching);
    }
}
