namespace Velmora.Kit.Rooms;

/// <summary>The script on a room's root.</summary>
public abstract class RoomBase : Component
{
    /// <summary>The room's hint pictures, for a window that lists them.</summary>
    public Sprite[] m_TipSprites = [];

    /// <summary>Whether the player has agreed to watch a video in this room.</summary>
    public bool m_IsWatchAd;

    public MissionName m_MissionName { get; private set; }

    /// <summary>The number that the player sees, from 1.</summary>
    public int Number => (int)m_MissionName + 1;

    public virtual void Init(MissionName name) => m_MissionName = name;

    public virtual void Open() => Node.SetActive(true);

    /// <summary>Runs before the room is destroyed.</summary>
    public abstract void Close();

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
        {
            RoomGame.Current.Screen.ShowClickEffect();
        }
    }
}
