/*
 * Passes items between two rooms through stored progress keys, so neither hatch needs a reference
 * to the other. An item laid on the belt has a PutIn key under this hatch's own name; pulling the
 * handle swaps that for a Send key. The opposite hatch looks for that Send key when it opens,
 * shows the item in its tray, and on pickup clears the key and stores a Get key. Both lists of
 * items are only working copies of these keys.
 */
namespace Wendmark;

/// <summary>
/// The hatch between the two third rooms: a belt that sends what is laid on it to the other room's tray, and a tray for
/// what the other room sent. The belt works once both characters have reached their third room.
/// </summary>
public class WM5ConveyorPop : ConveyorPop
{
    public const string LeftRoomReached = "WMOpenWM5LeftRoom3";
    public const string RightRoomReached = "WMOpenWM5RightRoom3";
    private const string BothReached = "S10352";
    private const string NotYet = "856";
    private const string NothingOnBelt = "848";
    private const string PutInWord = "PutIn";
    private const string SendWord = "Send";
    private const string GetWord = "Get";
    private const float BeltSeconds = 2;
    private const float BeltFarScale = 0.8f;
    private static readonly Vector2 BeltFar = new(-40, 204);

    /// <summary>The tray: one picture for each item that arrived.</summary>
    [Required] public Node m_pickupObject = null!;

    /// <summary>The handle at rest, and pulled.</summary>
    public Image[] m_handleImage = [];

    /// <summary>
    /// Filled only by Rebuild, so an item sent while this hatch is open appears at its next
    /// opening.
    /// </summary>
    private readonly List<string> m_pickupItem = [];

    private static bool IsWorking => IsDone(LeftRoomReached) && IsDone(RightRoomReached);

    protected override string? Refusal => IsWorking ? null : NotYet;

    public override void Open()
    {
        base.Open();
        Rebuild();
    }

    /// <summary>The handle: sends what lies on the belt.</summary>
    public void OnClickSwtich()
    {
        // A hatch that is not yet working is reported first, even when the belt is empty too.
        if (!IsWorking || m_putInItem.Count == 0)
        {
            Refuse(m_handleImage[0].Node, IsWorking ? NothingOnBelt : NotYet);
            return;
        }

        // Input stays blocked for about 2.9 seconds, 0.9 for the handle and 2 for the belt, until
        // RunBelt's completion releases it.
        Running.BlockInput(true);
        // The keys change before the animation starts, so the sending does not depend on its
        // finishing.
        foreach (var item in m_putInItem)
        {
            Running.Progress.SaveOperationData(m_OperationName + SendWord + item);
            Clear(PutInKey(item));
        }

        PullHandle().AppendCallback(RunBelt);
    }

    /// <summary>The tray: takes everything that arrived.</summary>
    public void OnClickPickup()
    {
        if (m_pickupItem.Count == 0)
        {
            return;
        }

        foreach (var item in m_pickupItem)
        {
            Bag.Give(item);
            // The Get and Send keys carry the opposite hatch's name because the sender's name
            // identifies a shipment.
            Running.Progress.SaveOperationData(m_OppositeOperationName + GetWord + item);
        }

        Empty(m_pickupObject);
        Array.ForEach(m_putInItemName, item => Clear(m_OppositeOperationName + SendWord + item));
        m_pickupItem.Clear();
    }

    protected override string PutInKey(string item) => m_OperationName + PutInWord + item;

    protected override void TakeOut(string item) => Clear(PutInKey(item));

    private void Rebuild()
    {
        // Emptied first, since reopening would otherwise list and draw the same items twice.
        m_pickupItem.Clear();
        Empty(m_pickupObject);
        foreach (var item in m_putInItemName.Where(item => IsDone(m_OppositeOperationName + SendWord + item)))
        {
            m_pickupItem.Add(item);
            Picture(item, "PickupItem", m_pickupObject);
        }

        ShowPutIn(item => IsDone(PutInKey(item)));
        RestBelt();
        if (IsWorking)
        {
            Running.StartChat(BothReached, save: true);
        }
    }

    private Sequence PullHandle()
    {
        var (rest, pulled) = (m_handleImage[0], m_handleImage[1]);
        return Tweens.Sequence().SetTarget(this)
            .Append(rest.TweenAlpha(0, 0.1f))
            .Append(pulled.TweenAlpha(1, 0.2f))
            .AppendInterval(0.3f)
            .Append(pulled.TweenAlpha(0, 0.1f))
            .Append(rest.TweenAlpha(1, 0.2f));
    }

    private void RunBelt()
    {
        Running.PlaySound(nameof(SoundName.elevator));
        m_itemObject.TweenScale(BeltFarScale, BeltSeconds);
        m_itemObject.TweenLocalMove(BeltFar, BeltSeconds).OnComplete(() =>
        {
            // The pictures go before the belt returns, or the sent items would be seen jumping
            // back to the start.
            Empty(m_itemObject);
            RestBelt();
            m_putInItem.Clear();
            Running.BlockInput(false);
        });
    }

    private void RestBelt()
    {
        m_itemObject.LocalScale = Vector2.One;
        m_itemObject.LocalPosition = Vector2.Zero;
    }
}
