namespace Scrpts.Game01;

/// <summary>The river's loop, heard while the bank is open.</summary>
public sealed class M3RiverSound : Component
{
    public void PlayRiverMusic() => Story.Loop(SoundName.river);

    public void StopRiverMusic() => Story.StopLoop();
}
