namespace GRV;

/// <summary>
/// Completes by itself when all its members are done. Bind their completion events to <see cref="On_Complete"/>.
/// </summary>
public class OperationGroup : SequenceTarget
{
    private const float TestDelay = 0.05f;

    /// <summary>Member targets.</summary>
    public OperationBase[] m_OperationBase = [];

    /// <summary>Member locks.</summary>
    public LockBase[] m_LockBase = [];

    private bool canCall = true;

    protected override bool SavesChats => false;

    private bool AreMembersDone =>
        m_OperationBase.All(member => member.m_Value > 0) && m_LockBase.All(member => member.m_Value > 0);

    public override void Init()
    {
        base.Init();
        m_AnimCom?.InitSequence();
        InitAll(m_OperationBase);
        InitAll(m_LockBase);
        canCall = !AreMembersDone;
        if (!canCall)
        {
            DoComplete();
            m_AnimCom?.SetComplete();
        }

        InitAll(m_AfterInit);
    }

    // The wait lets a member whose event fires early save its key.
    public void On_Complete() => DelayStart(TestDelay, () =>
    {
        if (AreMembersDone)
        {
            GetDeleteItem();
            SaveDo(m_OperationName);
            CompleteTween(null);
        }
    });

    public void DoComplete()
    {
        Complete();
        SaveDo(m_OperationName);
    }

    public void GetDeleteItem() => Bag.Exchange([], m_DeleteItemNames);

    public override void CompleteEnd(Action? callback)
    {
        if (canCall)
        {
            m_CompleteCall?.Invoke();
        }

        CanTouch = true;
    }
}
