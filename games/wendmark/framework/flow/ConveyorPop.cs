namespace Wendmark;

/// <summary>
/// What both conveyors between the two heroes' rooms share: a belt or box that takes the items it knows from the bag,
/// pictures of what lies on it, and keys that the instance in the other room reads, since each hero has a bag of his own.
/// </summary>
public abstract class ConveyorPop : BagPopBase
{
    private const string DoesNotFit = "838";

    /// <summary>This instance's key prefix.</summary>
    public string m_OperationName = "";

    /// <summary>The prefix of the instance in the other hero's room.</summary>
    public string m_OppositeOperationName = "";

    /// <summary>The items it takes, in the order every search follows.</summary>
    [Names(ContentKind.Item)] public string[] m_putInItemName = [];

    /// <summary>The belt or box: one picture for each item on it.</summary>
    [Required] public Node m_itemObject = null!;

    /// <summary>The items on the belt or in the box, in the order they were put in.</summary>
    protected readonly List<string> m_putInItem = [];

    protected static ITemplateBag Bag => Running.Bag;

    /// <summary>Why the belt or box cannot be used now, as a text id; none when it can.</summary>
    protected abstract string? Refusal { get; }

    /// <summary>The key that says an item lies on this belt or in this box.</summary>
    protected abstract string PutInKey(string item);

    /// <summary>A fixed size for the items' pictures; their own otherwise.</summary>
    protected virtual Vector2? PictureSize => null;

    /// <summary>The belt or box: lays the selected item on it, or takes everything back when nothing is selected.</summary>
    public void OnClickPutInItem()
    {
        if (Refusal is { } refused)
        {
            Refuse(m_itemObject, refused);
            return;
        }

        var item = m_putInItemName.FirstOrDefault(Bag.IsSelect);
        if (item != null)
        {
            m_putInItem.Add(item);
            Picture(item, "PutInItem", m_itemObject);
            Bag.DeleteItem(item);
            Running.Progress.SaveOperationData(PutInKey(item));
        }
        else if (Bag.IsSelectItem())
        {
            Refuse(m_itemObject, DoesNotFit);
        }
        else
        {
            foreach (var taken in m_putInItem)
            {
                TakeOut(taken);
                Bag.Give(taken);
            }

            Empty(m_itemObject);
            m_putInItem.Clear();
        }
    }

    /// <summary>The keys that an item taken back out of the belt or box changes.</summary>
    protected abstract void TakeOut(string item);

    /// <summary>Clears a key that is done, as the conveyors clear: "0", never removed.</summary>
    protected static void Clear(string key)
    {
        if (Running.Progress.GetOpreationData(key))
        {
            Running.Progress.SaveMissionData(key, 0);
        }
    }

    protected static bool IsDone(string key) => Running.Progress.GetOpreationData(key);

    protected static void Empty(Node container) => Array.ForEach([.. container.Children], picture => picture.Destroy());

    /// <summary>Shows again what lies on the belt or in the box: the items for which the key holds.</summary>
    protected void ShowPutIn(Func<string, bool> lies)
    {
        m_putInItem.Clear();
        Empty(m_itemObject);
        foreach (var item in m_putInItemName.Where(lies))
        {
            m_putInItem.Add(item);
            Picture(item, "PutInItem", m_itemObject);
        }
    }

    /// <summary>An item's picture: the asset named like it in the chapter's textures.</summary>
    protected virtual Sprite? PictureOf(string item) =>
        AssetBundleManager.Instance.LoadAsset<Sprite>(GameManager.GetChapterTexture(), item);

    protected Image Picture(string item, string name, Node parent)
    {
        var picture = new Node(name, parent).AddComponent<Image>();
        picture.RaycastTarget = false;
        picture.Sprite = PictureOf(item);
        if (PictureSize is { } size)
        {
            picture.Node.SizeDelta = size;
        }
        else
        {
            picture.SetNativeSize();
        }

        return picture;
    }

    protected void Refuse(Node shaken, [Names(ContentKind.Text)] string textId)
    {
        shaken.Refuse();
        ShowTop(textId);
    }
}
