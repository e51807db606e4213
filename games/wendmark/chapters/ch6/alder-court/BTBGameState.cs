namespace Wendmark;

/// <summary>The arcade game's state; only <see cref="Start"/> and <see cref="Playing"/> are ever entered.</summary>
public enum BTBGameState
{
    Start,
    Playing,
    Won,
    LostALife,
    LostAllLives,
}
