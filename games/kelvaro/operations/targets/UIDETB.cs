namespace kelvaro;

/// <summary>
/// A picture painted in or wiped away with a selected item. Once enough of it is done the finger's release completes it as
/// a click target does: the step, the key, the item, the scene's handler of the key's name, then the items it gives.
/// </summary>
public sealed class UIDETB : OperationBase, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// The stamp where the finger lands, and along the stroke too: square patches along a round brush's stroke look like
    /// a broken picture.
    /// </summary>
    public DrawShape m_DrawShape = DrawShape.Circle;

    public DrawType m_DrawType;

    /// <summary>The brush's width in pixels of the picture.</summary>
    public int m_BrushScale = 80;

    /// <summary>The share that finishes it: more painted in, or less left.</summary>
    public float m_CompleteRate = 0.75f;

    /// <summary>The story step that finishing completes; -1 for none.</summary>
    public int m_Step = -1;

    /// <summary>The item to paint with; without one nothing paints.</summary>
    [Names(ContentKind.Item)] public string m_NeedItemName = "";

    /// <summary>Whether that item is used up.</summary>
    public bool m_ItemDestroy;

    /// <summary>Floated at a press without the item.</summary>
    [Names(ContentKind.Text)] public string m_FloatingText = "";

    /// <summary>Given on finishing.</summary>
    [Names(ContentKind.GivenItem)] public string[] m_GetItems = [];

    /// <summary>"Hold the brush down and rub it across", floated after a stroke that barely moved.</summary>
    private const string RubText = "2190";

    /// <summary>How far a finger may move and still have only tapped.</summary>
    private const float TapReach = 24;

    private ScratchSurface? _surface;
    private Vector2 _pressedAt;

    private Image m_Image => Node.Require<Image>();

    private static Window_Bag Bag => Window_Bag.GetWindow();

    private bool HoldsItem => m_NeedItemName != "" && Bag.IsSelect(m_NeedItemName);

    public override void Init()
    {
        base.Init();
        if (m_Value != 1)
        {
            _surface = new ScratchSurface(m_Image, m_DrawType, m_BrushScale) { IncludesRim = true, StrokeShape = m_DrawShape };
        }
    }

    /// <summary>The finished look: no more taps, a wiped picture gone and a painted one whole.</summary>
    public override void Complete(int type)
    {
        base.Complete(type);
        _surface = null;
        m_Image.RaycastTarget = false;
        ScratchSurface.ShowFinished(m_Image, m_DrawType);
        Enabled = false;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (HoldsItem)
        {
            _pressedAt = pointer.Position;
            _surface?.Begin(pointer.Position, m_DrawShape);
        }
        else if (m_FloatingText != "")
        {
            WindowManager.Instance.OpenWindow<Window_Common>(WindowName.Window_Common).ShowFloatingText(m_FloatingText);
        }
    }

    /// <summary>The stroke ends with the finger whatever is held, so that it never runs on after the item was put away.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        var finished = _surface?.End(m_CompleteRate) == true;
        if (!HoldsItem || !finished)
        {
            ExplainRubbing(pointer);
            return;
        }

        if (m_Step != -1)
        {
            GameDataManager.Instance.StepNow = m_Step;
        }

        GameDataManager.Instance.SaveOperationData(m_OperationName);
        Bag.UseItem(m_ItemDestroy);
        HandlerByName.Call(MissionManager.Instance.m_MissionNow, m_OperationName);
        Complete(1);
        foreach (var name in m_GetItems)
        {
            if (GameDataManager.Instance.GetItemInfo(name, out var info))
            {
                Bag.GetItem(info, floating: true, save: true);
            }
        }
    }

    protected override void OnUpdate() => _surface?.Continue(Input.PointerPosition);

    /// <summary>A tap with the brush only dabs: the player is told how to paint.</summary>
    private void ExplainRubbing(PointerEvent pointer)
    {
        if (HoldsItem && _surface != null && Vector2.Distance(pointer.Position, _pressedAt) < TapReach)
        {
            Window_Common.GetWindow().ShowFloatingText(RubText);
        }
    }
}
