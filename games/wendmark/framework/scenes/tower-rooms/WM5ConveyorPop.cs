namespace Wendmark;

/// <summary>
/// The hatch between the two third rooms: a belt that sends what is laid on it to the other room's tray, and a tray for
/// what the other room sent. The two instances talk only through progress keys, since each character has a bag of its
/// own; the belt works once both characters have reached their third room.
/// </summary>
public class WM5ConveyorPop : BagPopBase
{
    public const string LeftRoomReached = "WMOpenWM5LeftRoom3";
    public const string RightRoomReached = "WMOpenWM5RightRoom3";
    private const string BothReached = "S10352";
    private const string NotYet = "856";
    private const string NothingOnBelt = "848";
    private const string DoesNotFit = "838";
    private const string PutInWord = "PutIn";
    private const string SendWord = "Send";
    private const string GetWord = "Get";
    private const float BeltSeconds = 2;
    private const float BeltFarScale = 0.8f;
    private static readonly Vector2 BeltFar = new(-40, 204);

    /// <summary>This instance's key prefix.</summary>
    public string m_OperationName = "";

    /// <summary>The prefix of the instance in the other character's room.</summary>
    public string m_OppositeOperationName = "";

    /// <summary>The items the belt takes, in the order every search follows.</summary>
    [Names(ContentKind.Item)] public string[] m_putInItemName = [];

    /// <summary>The belt: one picture for each item on it.</summary>
    [Required] public Node m_itemObject = null!;

    /// <summary>The tray: one picture for each item that arrived.</summary>
    [Required] public Node m_pickupObject = null!;

    /// <summary>The handle at rest, and pulled.</summary>
    public Image[] m_handleImage = [];

    private readonly List<string> m_putInItem = [];
    private readonly List<string> m_pickupItem = [];

    private static bool IsWorking =>
        Running.Progress.GetOpreationData(LeftRoomReached) && Running.Progress.GetOpreationData(RightRoomReached);

    private static ITemplateBag Bag => Running.Bag;

    public override void Open()
    {
        base.Open();
        Rebuild();
    }

    /// <summary>The belt: lays the selected item on it, or takes everything back when nothing is selected.</summary>
    public void OnClickPutInItem()
    {
        if (!IsWorking)
        {
            Refuse(m_itemObject, NotYet);
            return;
        }

        var item = m_putInItemName.FirstOrDefault(Bag.IsSelect);
        if (item != null)
        {
            PutIn(item);
        }
        else if (Bag.IsSelectItem())
        {
            Refuse(m_itemObject, DoesNotFit);
        }
        else
        {
            TakeAllBack();
        }
    }

    /// <summary>The handle: sends what lies on the belt.</summary>
    public void OnClickSwtich()
    {
        if (!IsWorking || m_putInItem.Count == 0)
        {
            Refuse(m_handleImage[0].Node, IsWorking ? NothingOnBelt : NotYet);
            return;
        }

        Running.BlockInput(true);
        foreach (var item in m_putInItem)
        {
            Running.Progress.SaveOperationData(m_OperationName + SendWord + item);
            Clear(m_OperationName + PutInWord + item);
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
            Running.Progress.SaveOperationData(m_OppositeOperationName + GetWord + item);
        }

        Empty(m_pickupObject);
        Array.ForEach(m_putInItemName, item => Clear(m_OppositeOperationName + SendWord + item));
        m_pickupItem.Clear();
    }

    private static void Clear(string key)
    {
        if (Running.Progress.GetOpreationData(key))
        {
            Running.Progress.SaveMissionData(key, 0);
        }
    }

    private static void Empty(Node container) => Array.ForEach([.. container.Children], picture => picture.Destroy());

    /// <summary>An item's picture: the asset named like it in the chapter's textures.</summary>
    protected virtual Sprite? PictureOf(string item) =>
        AssetBundleManager.Instance.LoadAssetStr<Sprite>(GameManager.GetChapterTexture(), item);

    private Image Picture(string item, string name, Node parent)
    {
        var picture = new Node(name, parent).AddComponent<Image>();
        picture.RaycastTarget = false;
        picture.Sprite = PictureOf(item);
        picture.SetNativeSize();
        return picture;
    }

    private void Rebuild()
    {
        m_putInItem.Clear();
        m_pickupItem.Clear();
        Empty(m_itemObject);
        Empty(m_pickupObject);
        foreach (var item in m_putInItemName.Where(item => Running.Progress.GetOpreationData(m_OppositeOperationName + SendWord + item)))
        {
            m_pickupItem.Add(item);
            Picture(item, "PickupItem", m_pickupObject);
        }

        foreach (var item in m_putInItemName.Where(item => Running.Progress.GetOpreationData(m_OperationName + PutInWord + item)))
        {
            m_putInItem.Add(item);
            Picture(item, "PutInItem", m_itemObject);
        }

        RestBelt();
        if (IsWorking)
        {
            Running.StartChat(BothReached, save: true);
        }
    }

    private void PutIn(string item)
    {
        m_putInItem.Add(item);
        Picture(item, "PutInItem", m_itemObject);
        Bag.DeleteItem(item);
        Running.Progress.SaveOperationData(m_OperationName + PutInWord + item);
    }

    private void TakeAllBack()
    {
        foreach (var item in m_putInItem)
        {
            Clear(m_OperationName + PutInWord + item);
            Bag.Give(item);
        }

        Empty(m_itemObject);
        m_putInItem.Clear();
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

    private void Refuse(Node shaken, string textId)
    {
        shaken.Refuse();
        ShowTop(textId);
    }
}
