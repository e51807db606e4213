namespace GRV;

/// <summary>
/// A target with a progress key, which gives and takes items when it completes. It does not answer taps by itself.
/// </summary>
public class OperationBase : SequenceTarget
{
    /// <summary>Shown when a tap has nothing to do.</summary>
    [Names(ContentKind.Text)] public string m_NoCluesTipID = "";

    /// <summary>Shown when no item is selected, and when the wrong one is.</summary>
    [Names(ContentKind.Text)] public string m_NoSelectItemTip = "", m_SelectErrorItemTip = "";

    /// <summary>A key that is reset, to arm another target again.</summary>
    public string m_DeleteOperationName = "";

    /// <summary>The item that must be selected.</summary>
    public NeedSelectItem m_NeedSelectItem = new();

    /// <summary>Put into the bag.</summary>
    [Names(ContentKind.GivenItem)] public string[] m_GetItemNames = [];

    /// <summary>Taken out of the bag once nothing else needs them.</summary>
    public DeleteItem[] m_DeleteItems = [];

    /// <summary>Fired just before anything is given, taken or saved.</summary>
    public EventTrigger? m_NoSaveDataCompleteCall;

    public int m_Value
    {
        get => GetInt(m_OperationName);
        set => SaveInt(m_OperationName, value);
    }

    public bool IsDone => m_Value == 1;

    protected override SceneAnimComponent? m_SceneAnimCom => GetComponent<SceneAnimComponent>();

    protected override bool SavesChats => true;

    protected bool IsNeededItemSelected => Bag.IsSelect(m_NeedSelectItem.m_NeedSelectItemName);

    public override void Init()
    {
        base.Init();
        m_AnimCom?.InitSequence();
        if (IsDone)
        {
            m_AnimCom?.SetComplete();
            Complete();
        }

        InitAll(m_AfterInit);
    }

    public void DoCompleteTween() => CompleteTween(null);

    public override void CompleteEnd(Action? callback)
    {
        m_NoSaveDataCompleteCall?.Invoke();
        GetDeleteItem();
        if (m_DeleteOperationName != "")
        {
            SaveDo(m_DeleteOperationName, "0");
        }

        m_Value = 1;
        GetComponent<SoundCue>()?.PlayCue();
        m_CompleteCall?.Invoke();
        callback?.Invoke();
        CanTouch = true;
    }

    /// <summary>Whether the needed item, if any, is selected. If it is not, the player is told.</summary>
    public bool IsNeedItemSelect()
    {
        if (m_NeedSelectItem.m_NeedSelectItemName == "" || IsNeededItemSelected)
        {
            return true;
        }

        m_NeedSelectItem.Explain(this);
        return false;
    }

    /// <summary>Gives and takes the items.</summary>
    public void GetDeleteItem()
    {
        Bag.Exchange(m_GetItemNames, m_DeleteItemNames);
        foreach (var item in m_DeleteItems.Where(item => item.IsSpent))
        {
            Bag.DeleteItem(item.m_ItemName);
        }
    }

    /// <summary>The usual rule of a tap: tells whether the sequence should run, and otherwise answers the player.</summary>
    protected bool AcceptsTap(bool nothingIsWrongItem = false)
    {
        var holdsItem = Bag.IsSelectItem();
        if (!holdsItem && m_NoSelectItemTip != "")
        {
            ShowTip(m_NoSelectItemTip);
        }
        else if ((holdsItem || nothingIsWrongItem) && !IsNeededItemSelected && m_SelectErrorItemTip != "")
        {
            ShowTip(m_SelectErrorItemTip);
        }
        else if (!IsDone && IsNeedItemSelect())
        {
            return true;
        }
        else
        {
            ShowTip(m_NoCluesTipID);
        }

        return false;
    }
}
