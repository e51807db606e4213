namespace Carrowick;

/// <summary>Two rows of pins. The outer buttons shift their pattern along, and the middle one flips certain pins.</summary>
public sealed class MissionWorkshopLockerLock : LockBase
{
    private const float MoveSeconds = 0.1f;

    /// <summary>The pins: one row, then the other.</summary>
    public Node[] m_MoveTrans = [];

    /// <summary>The number of states of a pin.</summary>
    public int m_MaxKey;

    /// <summary>The answer, a state for each pin.</summary>
    public int[] m_Key = [];

    /// <summary>One step of the second row; the first moves the other way.</summary>
    public Vector2 m_Distance;

    /// <summary>The pins that the middle button flips.</summary>
    public int[] m_moveIndex = [];

    private Vector2[] m_RegionPos = [];
    private int[] m_MyKey = [];

    private int RowLength => m_MoveTrans.Length / 2;

    public override void Init(params string[] parameters)
    {
        m_MyKey = new int[m_Key.Length];
        m_RegionPos = [.. m_MoveTrans.Select(pin => pin.AnchoredPosition)];
        base.Init(parameters);
    }

    public override void Btn_Open()
    {
        base.Btn_Open();
        if (m_OpreationName == "MissionWorkshopLockerLock385" && !Story.Done("CwSetWorkshopButton"))
        {
            Window_Chat.ChargeStartChatNoSave("10120");
        }
    }

    public override void OpenInit()
    {
        foreach (var (index, pin) in m_MoveTrans.Index())
        {
            pin.AnchoredPosition = PlaceOf(index, m_Key[index]);
        }

        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        Action[] buttons = [Btn_Up, Btn_XX, Btn_Next];
        buttons.ElementAtOrDefault(index)?.Invoke();
    }

    public override void LockReset() => MoveTo(new int[m_Key.Length]);

    public override void LockOpen()
    {
        MoveTo(m_Key);
        base.LockOpen();
    }

    public void Btn_Up() => Shift(row => [.. row[1..], 0]);

    public void Btn_Next() => Shift(row => [0, .. row[..^1]]);

    public void Btn_XX()
    {
        var raised = m_MaxKey == 0 ? 1 : 1 % m_MaxKey;
        Try([.. m_MyKey.Select((state, pin) => !m_moveIndex.Contains(pin) ? state : state == 0 ? raised : 0)]);
    }

    private void Shift(Func<int[], int[]> shifted) =>
        Try(RowLength == 0 ? m_MyKey : [.. shifted(m_MyKey[..RowLength]), .. shifted(m_MyKey[RowLength..])]);

    private void Try(int[] states)
    {
        MoveTo(states);
        OpenIf(states.SequenceEqual(m_Key));
    }

    private void MoveTo(int[] states)
    {
        m_MyKey = states;
        foreach (var (index, pin) in m_MoveTrans.Index())
        {
            pin.TweenAnchoredMove(PlaceOf(index, states[index]), MoveSeconds);
        }
    }

    private Vector2 PlaceOf(int pin, int state) => m_RegionPos[pin] + (m_Distance * (pin < RowLength ? -state : state));
}
