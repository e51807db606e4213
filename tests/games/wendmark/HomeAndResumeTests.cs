using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The settings' home button leaves for the box's title from a scene of each chapter, and the card resumes there.</summary>
public sealed class HomeAndResumeTests : IDisposable
{
    private const string Home = "[{ tap: [Window_Common/settings, Window_Setting/home] }, back-at-title]";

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

    [Theory]
    [MemberData(nameof(Stops))]
    public void TheCardResumesInTheSceneLeftWithItsHero(string beat, int hero)
    {
        _play.Play(beat);
        var scene = MissionManager.Instance.m_MissionNow?.m_MissionName;
        Assert.Equal(hero, GameDataManager.RoleSwitching);

        _play.Do(Home).Start().Do("[{ wait: reach Window_Common/settings, limit: 30 }]");

        Assert.Equal(scene, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.Equal(hero, GameDataManager.RoleSwitching);
    }
}
