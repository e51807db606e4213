/*
 * Checks how SoundManager's music, effect and rain sources follow the sound switch, the pause, the
 * ending and the game's speed. Every test begins with Switch, which starts the world, and then
 * reads the sources directly.
 */
using kelvaro;

namespace Velmora.Tests.KelvaroGame;

public sealed class SoundTests : IDisposable
{
    private readonly KelvaroWorld _world = new();

    private static SoundManager Sound => SoundManager.Instance;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheRainWaitsOnItsOwnLoopAndRestsWithTheMusic()
    {
        Switch(on: true);

        // After the start the rain has its clip and loops but is silent until PlayRain.
        Assert.Equal(("bgm_rain", true, false), (Sound.m_RainBGM.Clip?.Name, Sound.m_RainBGM.Loop, Sound.m_RainBGM.IsPlaying));
        Sound.PlayBGM(SoundName.bgm_mainmenu);
        Sound.PlayRain();
        Assert.True(Sound.m_ASBGM.IsPlaying && Sound.m_RainBGM.IsPlaying);

        Sound.PauseBGM();
        Assert.False(Sound.m_ASBGM.IsPlaying || Sound.m_RainBGM.IsPlaying);
    }

    [Fact]
    public void WithTheSoundOffTheMusicIsOnlyRememberedAndNoRainStarts()
    {
        Switch(on: false);
        Sound.PlayBGM(SoundName.bgm_fight);
        Sound.PlayRain();

        Assert.False(Sound.m_ASBGM.IsPlaying || Sound.m_RainBGM.IsPlaying);
        GameDataManager.IsOpenSound = true;
        // Called without a name, PlayBGM takes up the music asked for while the sound was off.
        Sound.PlayBGM();
        Assert.Equal(("bgm_fight", true), (Sound.m_ASBGM.Clip?.Name, Sound.m_ASBGM.IsPlaying));
    }

    [Fact]
    public void DuringTheEndingTheScenesCannotChangeTheMusic()
    {
        Switch(on: true);
        Sound.PlayBGM(SoundName.bgm_fight);
        // From here on a scene's request for other music must leave the current clip alone.
        KelvaroWorld.Store.m_IsEndTime = true;
        Sound.PlayBGM(SoundName.bgm_mainmenu);

        Assert.Equal("bgm_fight", Sound.m_ASBGM.Clip?.Name);
    }

    [Fact]
    public void TheGamesSpeedSetsThePitchOfAllThreeSources()
    {
        Switch(on: true);
        GameManager.Instance.GameTimeScale(0.5f);

        Assert.Equal([0.5f, 0.5f, 0.5f], [Sound.m_ASBGM.Pitch, Sound.m_ASEffect.Pitch, Sound.m_RainBGM.Pitch]);
        Assert.Equal(0.5f, Time.Scale);
    }

    /// <summary>
    /// Sets the switch after the start, so nothing done during the start can override it.
    /// </summary>
    private void Switch(bool on)
    {
        _world.Start();
        GameDataManager.IsOpenSound = on;
    }
}
