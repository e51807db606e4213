namespace GRV;

/// <summary>A machine that takes several parts in any order, and runs once it has them all.</summary>
public class OperationMultipleItems : GameBase, IPointerClickHandler
{
    /// <summary>Saved when every step is done.</summary>
    public string m_OperationName = "";

    /// <summary>Turn without end from then on.</summary>
    public Image[] m_Images = [];

    /// <summary>One step for each item.</summary>
    public OperationInfo[] m_OperationItems = [];

    /// <summary>Takes taps from then on.</summary>
    public Image? m_SetHay;

    /// <summary>Shown at a tap that brings none of the parts once the machine runs.</summary>
    [Names(ContentKind.Text)] public string m_DoneTipID = "";

    private bool _isRunning;

    public override void Init()
    {
        base.Init();
        foreach (var step in m_OperationItems.Where(step => IsDo(step.m_OperationName)))
        {
            SwitchOnShown(step);
            step.Look.Restore(this);
        }

        CheckAllComplete();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        var step = m_OperationItems.FirstOrDefault(each => Bag.IsSelect(each.m_NeedSelectItemName));
        if (step == null)
        {
            ShowTip(IsDo(m_OperationName) ? m_DoneTipID : m_OperationItems[0].m_FailedTopTextId);
        }
        else if (step != null && !IsDo(step.m_OperationName))
        {
            Bag.Exchange(step.m_GetItemNames, step.m_DeleteItemNames);
            CompleteTween(step);
            SaveDo(step.m_OperationName);
            CheckAllComplete();
        }
    }

    public void CompleteTween(OperationInfo step)
    {
        SwitchOnShown(step);
        step.Look.FadeIn(this);
        if (step.m_EndChat != "")
        {
            StartChat(step.m_EndChat);
        }

        step.m_CompleteCall?.Invoke();
        if (step.m_DeleteOperationName != "")
        {
            SaveDo(step.m_DeleteOperationName, "0");
        }
    }

    public void CheckAllComplete()
    {
        if (m_OperationItems.All(step => IsDo(step.m_OperationName)))
        {
            SaveDo(m_OperationName);
        }

        if (IsDo(m_OperationName) && !_isRunning)
        {
            _isRunning = true;
            Array.ForEach(m_Images, image => image.Node.Spin(-360, 3));
            m_SetHay?.RaycastTarget = true;
        }
    }

    private void SwitchOnShown(OperationInfo step) => ActiveObject(step.m_ShowImages.Select(image => image.Node), true);
}
