namespace Velmora.Kit;

/// <summary>When a room offers an interstitial.</summary>
public enum RoomInterstitial
{
    Entry,
    Leaving,
    Never,
}
