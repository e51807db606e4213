namespace GRV;

/// <summary>A corridor door. One tap opens it and the next goes in.</summary>
public sealed class DoorItem : Component
{
    /// <summary>0 for the bedroom's door.</summary>
    public int index;

    /// <summary>Shows the door opening. It is open while this is done.</summary>
    [Required] public OperationBase m_Operation = null!;

    private DoorState? m_DoorState;

    public static void OpenRoomPanel(int door)
    {
        var scene = door == 1 ? MissionManager.BedRoomName : "Room" + door;
        Log.i("--------进入房间---------- " + scene);
        MissionManager.Instance.OpenMissionSceneByName(scene, true);
    }

    public void SetStateData(DoorState state)
    {
        m_DoorState = state;
        if (state.defaultOpen)
        {
            m_Operation.Complete();
            m_Operation.m_Value = 1;
        }
    }

    public void Btn_GoRoom()
    {
        if (m_DoorState != null)
        {
            GoRoom(m_DoorState);
        }
        else if (index == 0)
        {
            OpenRoomPanel(1);
        }
    }

    private void GoRoom(DoorState state)
    {
        if (state.defaultOpen)
        {
            OpenRoomPanel(index + 1);
        }
        else if (state.canOpen && (state.OpenCondition == "" || DataMgr.IsDo(state.OpenCondition)))
        {
            DoOperation(state);
        }
        else if (state.canOpen && state.ConditionChatID != "")
        {
            Window_Chat.StartChat(state.ConditionChatID);
        }
        else if (state.tipChat != "")
        {
            Window_Chat.StartChat(state.tipChat);
        }
        else
        {
            m_Operation.ShowTip(state.tipID);
        }
    }

    private void DoOperation(DoorState state)
    {
        if (m_Operation.m_Value > 0)
        {
            OpenRoomPanel(index + 1);
            return;
        }

        if (state.BeforeOpenChatID != "" && state.EndOpenChatID != "")
        {
            m_Operation.m_EndChat = state.EndOpenChatID;
        }

        m_Operation.ChatRun(state.BeforeOpenChatID, () =>
        {
            SoundManager.Instance.PlayEffect(SoundName.opendoorEffect);
            m_Operation.DoCompleteTween();
            m_Operation.m_Value = 1;
        });
    }
}
