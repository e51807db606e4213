/*
 * Answers taps on one corridor door from the DoorState handed to SetStateData. A tap enters
 * Btn_GoRoom and GoRoom, which either opens the room, plays a dialogue, shows a tip or passes on
 * to DoOperation. There m_Operation.m_Value remembers whether the door is open: the first
 * successful tap sets it to 1, a later one goes in.
 */
namespace GRV;

/// <summary>A corridor door. One tap opens it and the next goes in.</summary>
public sealed class DoorItem : Component
{
    /// <summary>0 for the bedroom's door.</summary>
    public int index;

    /// <summary>Shows the door opening. It is open while this is done.</summary>
    [Required] public OperationBase m_Operation = null!;

    private DoorState? m_DoorState;

    /// <summary>What the last tap found in the door's state.</summary>
    public bool canGoIn { get; private set; }

    public string openCondition { get; private set; } = "";

    public string conditionChatID { get; private set; } = "";

    public string tipChatID { get; private set; } = "";

    public string tipID { get; private set; } = "";

    public static void OpenRoomPanel(int door)
    {
        // Doors count from 1 here, so callers pass index + 1: index 0 gives the bedroom, index 2
        // gives "Room3".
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
        // Without a state only the bedroom's door reacts; other doors ignore the tap.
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
            return;
        }

        (canGoIn, tipChatID, tipID) = (state.canOpen, state.tipChat, state.tipID);
        (openCondition, conditionChatID) = (state.OpenCondition, state.ConditionChatID);
        // Checked at each tap, even once the door has been opened, so a new state can bar it
        // again.
        if (canGoIn && (openCondition == "" || DataMgr.IsDo(openCondition)))
        {
            DoOperation(state);
        }
        else if (canGoIn && conditionChatID != "")
        {
            Window_Chat.StartChat(conditionChatID);
        }
        else if (tipChatID != "")
        {
            Window_Chat.StartChat(tipChatID);
        }
        else
        {
            m_Operation.ShowTip(tipID);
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

        // The value is set only in the callback, so the door doesn't count as open until the
        // opening dialogue has run.
        m_Operation.ChatRun(state.BeforeOpenChatID, () =>
        {
            SoundManager.Instance.PlayEffect(SoundName.opendoorEffect);
            m_Operation.DoCompleteTween();
            m_Operation.m_Value = 1;
        });
    }
}
