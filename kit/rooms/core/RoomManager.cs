namespace Velmora.Kit.Rooms;

/// <summary>Shows one room at a time.</summary>
public abstract class RoomManager<TRoom> : Component
    where TRoom : RoomBase
{
    public TRoom? m_MissionNow { get; private set; }

    public MissionName m_MissionNameNow { get; private set; }

    /// <summary>Opens a room in place of any other. The one that is open already is only opened again.</summary>
    public virtual TRoom OpenMission(MissionName name)
    {
        m_MissionNameNow = name;
        if (m_MissionNow?.m_MissionName != name)
        {
            CloseMissionNow();
            m_MissionNow = LoadTemplate(name).Instantiate<TRoom>(RoomGame.Current.Screen.m_MissionPanel);
            m_MissionNow.Init(name);
        }

        m_MissionNow.Open();
        return m_MissionNow;
    }

    public void CloseMissionNow()
    {
        m_MissionNow?.Close();
        m_MissionNow?.Node.Destroy();
        m_MissionNow = null;
    }

    protected abstract Template LoadTemplate(MissionName name);
}
