/*
 * Fits the shared sound player to this game by giving it the sound setting, the clip bundle and
 * the pause around adverts. Init hooks the advert's start, which pauses the music, and its close,
 * which resumes it; OnDestroy unhooks both.
 */
using V_SDK;

namespace GRV;

/// <summary>The game's music and effects. The music rests while an advert shows.</summary>
public sealed class SoundManager : SoundPlayer<SoundName>
{
    public static SoundManager Instance => GameManager.Service<SoundManager>();

    protected override bool IsSoundOn => GameDataManager.IsOpenSound;

    public static void PlayClick() => Instance.PlayButtonEffect();

    public static void PlayClickEffect() => PlayClick();

    public void PlayButtonEffect() => PlayEffect(SoundName.button);

    public override void Init()
    {
        base.Init();
        // Plain assignment replaces the earlier handler, so a repeated Init does not play the
        // closing click twice.
        AdManager.OnAdClose = OnAdClose;
        EventCenter.AddEvent(this, EventCenterName.PlayAd, _ => PauseBGM());
    }

    protected override AudioClip? LoadClip(string name) =>
        AssetBundleManager.Instance.LoadAsset<AudioClip>(AssetBundleNames.grv_sounds, name);

    protected override void OnDestroy()
    {
        EventCenter.RemoveEvent(this);
        AdManager.OnAdClose -= OnAdClose;
    }

    private void OnAdClose()
    {
        Log.i("================广告关闭,播放音效");
        PlayBGM();
        PlayButtonEffect();
    }
}
