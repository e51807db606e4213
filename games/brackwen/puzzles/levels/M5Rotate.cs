namespace Scrpts.Game01;

/// <summary>The altar's disks: once all point right, the lamps light one by one, the last a second later, and it opens.</summary>
public class M5Rotate : Velmora.Kit.Locks.LockRotateBase
{
    private const string Turn = "Rotatingdisk";
    private const float LastLampSeconds = 1;

    /// <summary>The lamps; the last lights last.</summary>
    public Image[] LightImage = [];

    public M5Rotate() => m_touchSoundName = Turn;

    protected override void Judge()
    {
        if (!Rule.IsSolved)
        {
            return;
        }

        Array.ForEach(LightImage[..^1], lamp => lamp.Show());
        Locks.PlaySound(LockSounds.Lock);
        LightImage.LastOrDefault()?.Show();
        OpenAfter(LastLampSeconds);
    }
}
