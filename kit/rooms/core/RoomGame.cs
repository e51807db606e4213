namespace Velmora.Kit.Rooms;

/// <summary>
/// The manager of a ten-room game, whose rooms restart from their templates. It is how the shared windows and stores reach
/// the running game, and through it the launcher.
/// </summary>
public abstract class RoomGame : Component
{
    /// <summary>The game that was created last.</summary>
    public static RoomGame Current =>
        World.Current.State<Running>().Game ?? throw new InvalidOperationException("No room game is running.");

    /// <summary>Whether a room is open, whose progress a quit would lose.</summary>
    public static bool IsRoomUnderWay => World.Current.State<Running>().Game is { } game && game.IsAlive() && game.Room is not null;

    public RoomStore Store { get; protected set; } = null!;

    public LanguageManager m_LanguageManager { get; protected set; } = null!;

    public abstract RoomScreen Screen { get; }

    /// <summary>The open room, if any.</summary>
    public abstract RoomBase? Room { get; }

    /// <summary>The wallet that all games share.</summary>
    public abstract int Gold { get; set; }

    /// <summary>One of the <see cref="Languages"/>.</summary>
    public abstract int Language { get; }

    public abstract Sprite? LoadSprite(string name);

    /// <summary>A table of the game's data bundle; none when it is missing.</summary>
    public abstract T? LoadTable<T>(string name);

    public abstract void PlayButtonSound();

    public abstract void PlayPickUpSound();

    /// <summary>Plays an effect that a template names, unless the sound is off.</summary>
    public abstract void PlaySound(AudioClip clip);

    public abstract void ShowGoldNotEnough();

    public abstract void StartMission(MissionName room);

    /// <summary>Leaves the game for the launcher.</summary>
    public abstract void BackToStart();

    /// <summary>Closing a view is the moment at which an interstitial may come.</summary>
    public static void OfferInterstitial() => AdManager.Instance.OrNull()?.ShowInterstitialAd_WaitTime();

    protected override void OnCreate() => World.State<Running>().Game = this;

    private sealed class Running
    {
        private readonly ComponentSlot<RoomGame> _slot = new();

        public RoomGame? Game
        {
            get => _slot.Value;
            set => _slot.Value = value;
        }
    }
}
