namespace Scrpts.Game01;

/// <summary>The steps over the stream's stones, heard while they are shown.</summary>
public sealed class M7ShoesSound : Component
{
    protected override void OnEnable() => Story.Loop(SoundName.jump);

    protected override void OnDisable() => Story.StopLoop();
}
