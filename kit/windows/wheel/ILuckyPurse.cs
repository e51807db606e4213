namespace Velmora.Kit;

/// <summary>What a lucky wheel asks of its game: the day's draws, the video that arms one, and the payment.</summary>
public interface ILuckyPurse
{
    /// <summary>Draws left today.</summary>
    int Spins { get; set; }

    /// <summary>The clock second before which no draw is offered.</summary>
    long LockedUntil { get; }

    /// <summary>Plays a video, and arms a spin if it was watched.</summary>
    void ShowVideo(Action armed);

    /// <summary>Called when the wheel has come to rest, with the prize of the last draw.</summary>
    void Rested(LuckyPrize? prize);
}
