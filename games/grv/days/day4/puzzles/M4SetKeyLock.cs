namespace GRV;

/// <summary>A key of the computer that lacks its cap. It types the letter of the cap that it is given.</summary>
public sealed class M4SetKeyLock : OperationBase, IPointerClickHandler
{
    /// <summary>Begins the key under which the cap's name is saved.</summary>
    public int index = 1;

    /// <summary>The caps that it takes.</summary>
    public NeedSelectItem[] m_NeedSelectItems = [];

    /// <summary>The cap. Its parent is the key.</summary>
    [Required] public Image m_Image = null!;

    private string CapKey => index + m_OperationName;

    public override void Init()
    {
        base.Init();
        if (IsDone)
        {
            Fit(GetString(CapKey));
            m_Image.Visiable();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsDone || CheckSelectItem() is not { } cap)
        {
            return;
        }

        CompleteTween(() =>
        {
            Fit(cap);
            m_Image.Show();
            SaveString(CapKey, cap);
            Bag.DeleteItem(cap);
        });
    }

    private static string LetterOf(string cap) => cap.LastOrDefault() switch
    {
        '1' => "A",
        '2' => "D",
        '3' => "S",
        '4' => "W",
        _ => "",
    };

    private string? CheckSelectItem()
    {
        string? chosen = null;
        foreach (var cap in m_NeedSelectItems)
        {
            if (cap.m_NeedSelectItemName == "" || Bag.IsSelect(cap.m_NeedSelectItemName))
            {
                chosen = cap.m_NeedSelectItemName;
            }
            else
            {
                cap.Explain(this);
            }
        }

        return chosen;
    }

    private void Fit(string cap)
    {
        var key = m_Image.Node.Parent!;
        m_Image.SetSprite(cap);
        key.Name = LetterOf(cap);
        key.Require<M4KeybordItem>().m_KeyValue = key.Name;
        key.Require<Image>().RaycastTarget = true;
    }
}
