namespace Velmora.Engine;

/// <summary>While it is enabled, music and every other looping sound wait where they are.</summary>
public sealed class Hush : Component
{
    protected override void OnEnable() => World.State<AudioMixer>().Hushes++;

    protected override void OnDisable() => World.State<AudioMixer>().Hushes--;
}
