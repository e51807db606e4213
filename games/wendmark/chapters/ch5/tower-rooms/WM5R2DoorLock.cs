namespace Wendmark;

/// <summary>
/// The clock room's ball door: ringed slots that take the coloured balls from the bag. A full slot tapped gives its
/// ball back; the door opens once each slot holds its ball, and its switch says so when they do not.
/// </summary>
public sealed class WM5R2DoorLock : LockBase
{
    private const string Wrong = "515";

    /// <summary>Each slot's save-key suffix.</summary>
    public string[] m_saveButtonName = [];

    /// <summary>The item of each ball; ball n is entry n - 1.</summary>
    [Names(ContentKind.Item)] public string[] m_oceanBallName = [];

    /// <summary>How each ball looks in a slot.</summary>
    public Sprite[] m_oceanBallSprite = [];

    /// <summary>The ball shown in each slot.</summary>
    public Image[] m_oceanBall = [];

    /// <summary>The ball each slot needs, numbered from 1.</summary>
    public int[] m_Key = [];

    private ItemSlots Slots => field ??=
        new ItemSlots(m_oceanBall, m_oceanBallName, m_oceanBallSprite, loose: true, [.. m_Key.Select(ball => ball - 1)]);

    public override void CloseInit()
    {
        base.CloseInit();
        initResistancew();
    }

    /// <summary>Shows the balls that the slots hold.</summary>
    public void initResistancew() => Slots.Restore(slot => Locks.GetMissionData(SlotKey(slot), 0) - 1);

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (!Slots.IsEmpty(index))
        {
            Locks.SaveMissionData(SlotKey(index), 0);
            Locks.Bag.Give(Slots.TakeOut(index));
            return;
        }

        if (Slots.PutIn(index, Locks.Bag.SelectedName) is not { } ball)
        {
            return;
        }

        Locks.SaveMissionData(SlotKey(index), ball + 1);
        Locks.Bag.DeleteItem(m_oceanBallName[ball]);
        OpenIf(Slots.IsSolved);
    }

    /// <summary>The door's switch.</summary>
    public void OnClickSwitch()
    {
        if (Slots.IsSolved)
        {
            LockOpen();
            return;
        }

        Locks.ShowTop(Wrong);
        Refuse(Node);
    }

    private string SlotKey(int slot) => m_OpreationName + m_saveButtonName[slot];
}
