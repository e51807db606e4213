/*
 * Leads the player through the tutorial one tap at a time: a step spotlights a node through Guide,
 * and the callback given with it unblocks the screen, plays a chat or starts the next step.
 * PickupCloseBuyTip picks the run from the chats already watched, so progress rests on saved chats
 * and not on a field here. One run goes from the cabinet lock to the bag's first slot and the key,
 * another from the pistol body to the magazine. PickupGetGun starts a third, which takes in the
 * clip and ends at the magnifier.
 */
namespace Wendmark;

// The spotlight steps of the tutorial, in the order they are played.
public sealed partial class WMPolice
{
    private const float GuideRadius = 40;
    private const float UnlockedPause = 0.8f;
    private static readonly Vector2 FingerNear = new(40, -40);
    private static readonly Vector2 FingerFar = new(50, -50);

    /// <summary>The magnifier of the HUD.</summary>
    public void PickupHint()
    {
        if (Window_Common.FindWindow() is { } hud)
        {
            Point(hud.m_magnifierImage.Node, "PickupHint", () => Block(false));
        }
    }

    /// <summary>The hint window's close button.</summary>
    public void PickupCloseHint(Node target)
    {
        Block(true);
        Point(target, "PickupCloseHint", () => Block(false));
    }

    /// <summary>The hint window has closed: the cabinet comes first, then the two parts of the pistol.</summary>
    public void PickupCloseBuyTip()
    {
        // With S10077 unwatched the cabinet run starts; once it is watched, the pistol run needs
        // S10081 watched and the body in a bag slot, else nothing happens.
        if (!GameDataManager.GetWatchChat("S10077"))
        {
            Running.StartChat("S10077", save: true, PickupCabinetLock);
        }
        else if (GameDataManager.GetWatchChat("S10081") && SlotIconOf(PistolBody) is { } slot)
        {
            PickupGunItem(slot);
        }
    }

    public void PickupCabinetLock() => Point(m_cabinetLockTrans, "PickupCabinetLock", () =>
    {
        Block(false);
        Running.StartChat("S10078", save: true, PickupChooseGoods);
    });

    /// <summary>The first slot of the bag, where the key lies.</summary>
    public void PickupChooseGoods()
    {
        // Leaving before Block(true) ends the run here without a block that no tap would lift.
        if (Window_Bag.FindWindow()?.FirstSlot is not { } first)
        {
            return;
        }

        Block(true);
        Guide.Instance.InitClick("", Guide.Instance.UIPointConvert(first), GuideRadius, "PickupChooseGoods", () =>
        {
            Block(false);
            PickupUseKey();
        });
    }

    public void PickupUseKey()
    {
        Block(true);
        Point(m_useKeyTrans, "PickupUseKey", () =>
        {
            Block(false);
            SDK_Init.SetLevel("PickupUseKeyLevel");
        });
    }

    public void PickupGetGun()
    {
        m_gunTrans.RaycastTarget = true;
        Block(true);
        // No unblocking between the two taps: the block holds until the clip's callback.
        Point(m_gunTrans.Node, "PickupGetGun", PickupGetClip);
    }

    public void PickupGetClip() => Point(m_clipTrans, "PickupGetClip", () =>
    {
        Block(false);
        Running.StartChat("S10080", save: true, () =>
        {
            SDK_Init.SetLevel("OpenTips2");
            PickupHint();
        });
    });

    public void PickupGunItem(Node slot)
    {
        Block(true);
        Point(slot, "PickupChooseGoods", () =>
        {
            Block(false);
            Running.StartChat("S10082", save: true, PickupClipItem);
        });
    }

    public void PickupClipItem()
    {
        if (SlotIconOf(Magazine) is not { } slot)
        {
            return;
        }

        Block(true);
        Point(slot, "PickupClipItem", () => Block(false));
    }

    private static Node? SlotIconOf(string item) => Window_Bag.FindWindow()?.SlotNodeOf(item);

    /// <summary>
    /// Blocks before spotlighting, so done must unblock or pass on to a step that does.
    /// </summary>
    private static void Point(Node target, string step, Action done)
    {
        Block(true);
        Guide.Instance.InitClick("", target, GuideRadius, step, done);
    }
}
