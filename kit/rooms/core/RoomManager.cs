namespace Velmora.Kit.Rooms;

/// <summary>Shows one room at a time.</summary>
public abstract class RoomManager<TRoom> : Component
    where TRoom : RoomBase
{
    /// <summary>The setting that holds the number of the room that was opened and not yet finished.</summary>

    /// <summary>Says, on a room's first screen, that it starts again because it was left unfinished.</summary>
    private const string StartsAgainText = "RoomStartsAgain";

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
            m_MissionNow.Open();
            NoteUnderWay(name);
            return m_MissionNow;
        }

        m_MissionNow.Open();
        return m_MissionNow;
    }

    /// <summary>The open room is solved: leaving now costs nothing.</summary>
    public void FinishMission() => RoomGame.Current.Store.SaveSetting(RoomStore.UnderWayKey, "");

    public void CloseMissionNow()
    {
        m_MissionNow?.Close();
        m_MissionNow?.Node.Destroy();
        m_MissionNow = null;
    }

    protected abstract Template LoadTemplate(MissionName name);

    /// <summary>A room keeps nothing when it is left, so a room that was left unfinished says that it starts again.</summary>
    private static void NoteUnderWay(MissionName name)
    {
        var store = RoomGame.Current.Store;
        string number = $"{(int)name}";
        if (store.m_SettingDic.Entries.GetValueOrDefault(RoomStore.UnderWayKey) == number)
        {
            RoomGame.Current.Screen.ShowTopNotice(StartsAgainText);
        }
        else
        {
            store.SaveSetting(RoomStore.UnderWayKey, number);
        }
    }
}
