/*
 * Leads the player through two chains of guided taps. The first goes from the pen to the register,
 * the item slot and the signature; the second from the key on the floor to the key in its close-up
 * and then the hint button. Each step names its successor as a callback, and saved step flags let
 * RunGuide resume the first chain when the room is initialised again.
 */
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
        // Marked before the flight starts, so that leaving the room midway still lets RestoreKey
        // put the key on the floor.
        Story.Mark(KeyThrown);
        var key = m_missionInletKey.Node;
        // The two jumps run one after the other, 1.3 and 0.7 seconds, so the key is down after two
        // seconds.
        this.Sequence()
            .Append(key.TweenJump(KeyBounce, height: 100, jumps: 1, duration: 1.3f))
            .Append(key.TweenJump(KeyLanding, height: 50, jumps: 1, duration: 0.7f))
            .OnComplete(() =>
            {
                LayKeyDown();
                Window_Chat.ChargeStartChat("10002", () => PickupMainPanelKey(m_missionInletTouchKey.Node));
                // Input is released only after the key has come to rest and its tap area is
                // active.
                UIRoot.Instance.BlockInput(false);
            });
    }

    public void PickupCloseHint(Node target) => Point("", target, GuideSteps.CloseHint, null);

    private static void Point([Names(ContentKind.Text)] string title, Node target, string step, Action? next) =>
        Guide.Instance.InitClick(title, target, GuideRadius, step, next);

    /// <summary>
    /// Tapping the hint completes the introduction, which is why the setting is saved in the
    /// callback and not when the step appears.
    /// </summary>
    public void PickupHint(Node target) =>
        Point("", target, GuideSteps.Hint, () => GameDataManager.SaveSetting(GuideSteps.IntroSeen, "1"));

    private void RestoreKey()
    {
        // Covers the time between the throw and the pickup. LayKeyDown is shared with the
        // animation, so both ways leave the key in the same place and ready to tap.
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
        // Before the opening chat has been seen there is nothing to resume; Open starts the pen
        // step when that chat ends.
        if (!Story.Seen("10001"))
        {
            return;
        }

        // Resumes at one of two points. If the pen was tapped but the signature is missing, the
        // guide goes back to the register, even when the register or item step had been done,
        // because the signature lies in a pop-up that must be opened again.
        if (!GameDataManager.GetQuidData(GuideSteps.Pen))
        {
            PickupPenGuide(m_penTrans);
        }
        else if (!GameDataManager.GetQuidData(GuideSteps.Signature))
        {
            PickupNotebookGuide(m_notebookTrans);
        }
    }

    public void PickupPenGuide(Node target) =>
        Point("514", target, GuideSteps.Pen, () => PickupNotebookGuide(m_notebookTrans));

    public void PickupNotebookGuide(Node target) => Point("515", target, GuideSteps.Register, PickupChooseGoods);

    public void PickupChooseGoods()
    {
        var strip = m_Bag.m_ScroolRect.Node;
        // Moves from the strip's converted point up by half its height, less the inset. A strip
        // 600 high gives 300 - 60 = 240 units upwards.
        var topSlot = Guide.Instance.UIPointConvert(strip) + new Vector2(0, (strip.Size.Y / 2) - TopSlotInset);
        Guide.Instance.InitClick("516", topSlot, GuideRadius, GuideSteps.ChooseItem, () => PickupSignature(m_signatureTrans));
    }

    public void PickupSignature(Node target) => PointInPop("517", target, GuideSteps.Signature, null);

    public void PickupMainPanelKey(Node target) =>
        Point("", target, GuideSteps.KeyOnFloor, () => PickupPanelKey(m_missionPanelTouchKey.Node));

    /// <summary>
    /// The hint step waits for the end of chat 10095, so the guide does not point at the magnifier
    /// while the line is running.
    /// </summary>
    public void PickupPanelKey(Node target) => PointInPop("", target, GuideSteps.KeyInView, () =>
        Window_Chat.ChargeStartChat("10095", () => PickupHint(m_Common.m_magnifierImage.Node)));

    // The pop-up is still growing, or has yet to open, so the step aims at where the target will come to rest.
    private static void PointInPop([Names(ContentKind.Text)] string title, Node target, string step, Action? next)
    {
        // Takes the target's centre in the pop-up's own coordinates, which its current scale does
        // not alter. The target must sit under a PopFrame.
        var inPop = target.GetComponentInParent<PopFrame>()!.Node.ToLocal(target.ToWorld(target.Rect.Center));
        // Reads the same coordinates in the parent of the scaled node, which leaves the growing
        // scale out of the result.
        var onScreen = UIRoot.Instance.m_PopScaleTrans.Parent!.ToWorld(inPop);
        Guide.Instance.InitClick(title, Guide.Instance.Node.ToLocal(onScreen), GuideRadius, step, next);
    }
}
