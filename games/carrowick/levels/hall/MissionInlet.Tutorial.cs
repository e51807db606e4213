namespace Carrowick;

// The tutorial: signing the register, and picking up the key that the guard throws.
public sealed partial class MissionInlet
{
    private const float GuideRadius = 40;
    private const float TopSlotInset = 60;
    private const string KeyThrown = "MissionInletKeyFly";

    private static readonly Vector2 KeyBounce = new(17, -162);
    private static readonly Vector2 KeyLanding = new(-140, -5);
    private static readonly Vector2 KeyRest = new(-147, -139);

    /// <summary>The gate key that flies.</summary>
    [Required] public Image m_missionInletKey = null!;

    /// <summary>The tap area where it lands.</summary>
    [Required] public Image m_missionInletTouchKey = null!;

    /// <summary>The key in its close-up.</summary>
    [Required] public Image m_missionPanelTouchKey = null!;

    /// <summary>The pen.</summary>
    [Required] public Node m_penTrans = null!;

    /// <summary>The register.</summary>
    [Required] public Node m_notebookTrans = null!;

    /// <summary>The line to sign on.</summary>
    [Required] public Node m_signatureTrans = null!;

    public void KeyAnimation()
    {
        Story.Mark(KeyThrown);
        var key = m_missionInletKey.Node;
        this.Sequence()
            .Append(key.TweenJump(KeyBounce, height: 100, jumps: 1, duration: 1.3f))
            .Append(key.TweenJump(KeyLanding, height: 50, jumps: 1, duration: 0.7f))
            .OnComplete(() =>
            {
                LayKeyDown();
                Window_Chat.ChargeStartChat("10002", PickupMainPanelKey);
                UIRoot.Instance.BlockInput(false);
            });
    }

    public void PickupCloseHint(Node target) => Point("", target, GuideSteps.CloseHint, null);

    private static void Point([Names(ContentKind.Text)] string title, Node target, string step, Action? next) =>
        Guide.Instance.InitClick(title, target, GuideRadius, step, next);

    private static void PickupHint() =>
        Point("", m_Common.m_magnifierImage.Node, GuideSteps.Hint, () => GameDataManager.SaveSetting(GuideSteps.IntroSeen, "1"));

    private void RestoreKey()
    {
        if (Story.Done(KeyThrown) && !Story.Done("Ai_Inlet_GetGateKey"))
        {
            m_missionInletKey.Visiable();
            LayKeyDown();
        }
    }

    private void LayKeyDown()
    {
        m_missionInletKey.Node.AnchoredPosition = KeyRest;
        m_missionInletTouchKey.RaycastTarget = true;
    }

    private void RunGuide()
    {
        if (!Story.Seen("10001"))
        {
            return;
        }

        if (!GameDataManager.GetQuidData(GuideSteps.Pen))
        {
            PickupPenGuide();
        }
        else if (!GameDataManager.GetQuidData(GuideSteps.Signature))
        {
            PickupNotebookGuide();
        }
    }

    private void PickupPenGuide() => Point("514", m_penTrans, GuideSteps.Pen, PickupNotebookGuide);

    private void PickupNotebookGuide() => Point("515", m_notebookTrans, GuideSteps.Register, PickupChooseGoods);

    private void PickupChooseGoods()
    {
        var strip = m_Bag.m_ScroolRect.Node;
        var topSlot = Guide.Instance.UIPointConvert(strip) + new Vector2(0, (strip.Size.Y / 2) - TopSlotInset);
        Guide.Instance.InitClick("516", topSlot, GuideRadius, GuideSteps.ChooseItem, PickupSignature);
    }

    private void PickupSignature() => PointInPop("517", m_signatureTrans, GuideSteps.Signature, null);

    private void PickupMainPanelKey() => Point("", m_missionInletTouchKey.Node, GuideSteps.KeyOnFloor, PickupPanelKey);

    private void PickupPanelKey() =>
        PointInPop("", m_missionPanelTouchKey.Node, GuideSteps.KeyInView, () => Window_Chat.ChargeStartChat("10095", PickupHint));

    // The pop-up is still growing, or has yet to open, so the step aims at where the target will come to rest.
    private static void PointInPop([Names(ContentKind.Text)] string title, Node target, string step, Action? next)
    {
        var inPop = target.GetComponentInParent<PopBase>()!.Node.ToLocal(target.ToWorld(target.Rect.Center));
        var onScreen = UIRoot.Instance.m_PopScaleTrans.Parent!.ToWorld(inPop);
        Guide.Instance.InitClick(title, Guide.Instance.Node.ToLocal(onScreen), GuideRadius, step, next);
    }
}
