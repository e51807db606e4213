using System.Text.RegularExpressions;

namespace GRV;

/// <summary>The scrolling strip of doors, one section longer each day.</summary>
public partial class CorridorBase : MissionSceneBase
{
    private const string EndShownKey = "NextDoorMove";
    private const float SecondsPerUnit = 0.0015f;
    private const float Door4Offset = 150;

    /// <summary>When this key is done, the strip gains a section.</summary>
    public string m_NextDoorShowOperName = "NULL";

    /// <summary>The first step that is due is played at each visit.</summary>
    public CorridorRun[] m_CorridorRun = [];

    /// <summary>The width of one door's section.</summary>
    public int width = 1280;

    /// <summary>Left for the templates; nothing fires it.</summary>
    public EventTrigger? m_OnPreviewEnd;

    private DoorClass m_DoorClass = null!;
    private ScrollView scrollRect = null!;

    /// <summary>The room whose door was asked for by the last visit; 0 once the corridor has opened.</summary>
    public int PrevicwRoomID { get; private set; }

    protected Node m_ScrollContent => scrollRect.Content!;

    protected Node m_BgGroupRt => m_ScrollContent.Find("BgGroup")!;

    protected CorridorScrollView m_csView => scrollRect.Node.Require<CorridorScrollView>();

    // The screen is narrower than a section, so the strip can be dragged a little past its last door.
    private float LastDoorOffset => m_ScrollContent.Size.X - width;

    public override void Init()
    {
        base.Init();
        m_DoorClass = Node.Find("DoorClass")!.Require<DoorClass>();
        scrollRect = Node.Find("Scroll View")!.Require<ScrollView>();
        foreach (var run in m_CorridorRun.Where(run => run.m_InitRun || run.IsDone))
        {
            DoComplete(run);
        }

        m_BgGroupRt.AnchorMin = m_BgGroupRt.AnchorMax = m_BgGroupRt.Pivot = new Vector2(0, 0.5f);
        m_BgGroupRt.AnchoredPosition = Vector2.Zero;
        m_ScrollContent.AnchorMin = m_ScrollContent.AnchorMax = new Vector2(0, 0.5f);
        m_ScrollContent.Pivot = new Vector2(0, 1);
        m_ScrollContent.AnchoredPosition = new Vector2(0, m_ScrollContent.Size.Y / 2);
        SetCorridorSize();
    }

    public override void Open()
    {
        base.Open();
        SetCorridorSize();
        if (PrevicwRoomID > 0)
        {
            PreviewRun();
        }
        else
        {
            OpenRun();
        }

        PrevicwRoomID = 0;
    }

    /// <summary>Comes out into the corridor, in front of the room being left.</summary>
    public void OpenCorridor(int previewRoomID)
    {
        Log.i("--------进入过道---------- ");
        var left = RoomName().Match(MissionManager.Instance.NowOpenScene?.Node.Name ?? "");
        Btn_OpenCorridor(previewRoomID);
        if (left.Success)
        {
            SetPostion(left.Value[^1] - '0');
        }
    }

    public void Btn_OpenCorridor(int roomID)
    {
        PrevicwRoomID = roomID;
        MissionManager.Instance.OpenMissionScene(this);
    }

    public void Preview(Action action) => action();

    /// <summary>A visit that asked for a door plays the steps as any other.</summary>
    public void PreviewRun() => OpenRun();

    public void SetPostion(int door)
    {
        scrollRect.StopMovement();
        m_ScrollContent.SetX(-OffsetOf(door));
        m_csView.OnValueChanged();
    }

    public void SetCorridorSize()
    {
        var day = GameDataManager.LastMission;
        var hasNextDoor = day < GameDataManager.LastDay && (day == 0 || IsDo(m_NextDoorShowOperName));
        m_BgGroupRt.GetComponent<ContentImmediate>()?.GetPreferredSize();
        m_ScrollContent.Size = m_ScrollContent.Size with { X = width * (day + (hasNextDoor ? 2 : 1)) };
        Log.i($"Corridor width: {m_ScrollContent.Size.X}");
    }

    /// <summary>Applies the steps that are met, and plays the first new one.</summary>
    public void OpenRun()
    {
        foreach (var run in m_CorridorRun.Where(run => !run.m_InitRun))
        {
            if (!run.IsMet)
            {
                Log.i($"{run.m_Name}---CorridorRun 未满足条件不能运行---->条件:{run.m_RunOperationName}");
            }
            else if (run.m_OperationName == "" || run.IsDone)
            {
                DoComplete(run);
            }
            else
            {
                Play(run);
                return;
            }
        }
    }

    [GeneratedRegex("Room[0-9]")]
    private static partial Regex RoomName();

    private float OffsetOf(int door) => (width * (door - 1)) + (door == 4 ? Door4Offset : 0);

    private float SecondsTo(float offset) => Math.Abs(offset + m_ScrollContent.AnchoredPosition.X) * SecondsPerUnit;

    private void Play(CorridorRun run) => ChatRun(run.m_BeginChatID, () =>
    {
        DoComplete(run);
        ChatRun(run.m_EndChatID, () => SaveOperation(run));
    });

    private void DoComplete(CorridorRun run)
    {
        ActiveObject(run.m_ObjActiveTrue, true);
        ActiveObject(run.m_ObjActiveFalse, false);
        foreach (var state in run.m_DoorState)
        {
            if (state.doorID < 1)
            {
                Log.w("DoorID 必须大于 1");
            }
            else if (state.doorID > m_DoorClass.m_DoorItems.Length)
            {
                Log.w($"{Node.Name} has no door {state.doorID}");
            }
            else
            {
                m_DoorClass.m_DoorItems[state.doorID - 1].SetStateData(state);
            }
        }
    }

    private void SaveOperation(CorridorRun run)
    {
        run.m_EndCall?.Invoke();
        SaveDo(run.m_OperationName);
        SetCorridorSize();
        if (run.m_PreviewDoorID >= 1)
        {
            var offset = OffsetOf(run.m_PreviewDoorID);
            ScrollTo(offset, GameDataManager.IsDubug ? run.m_PreviewDoorID * 1.5f : Math.Min(SecondsTo(offset), 2));
        }
        else if (IsDo(m_NextDoorShowOperName) && !IsDo(EndShownKey))
        {
            SaveDo(EndShownKey);
            ScrollTo(LastDoorOffset, SecondsTo(LastDoorOffset));
        }
    }

    private void ScrollTo(float offset, float seconds)
    {
        CanTouch = false;
        scrollRect.StopMovement();
        DelayStart(0.3f, () =>
            m_ScrollContent.TweenAnchoredMoveX(-offset, seconds).SetEase(Ease.InOutSine).OnComplete(() => CanTouch = true));
    }
}
