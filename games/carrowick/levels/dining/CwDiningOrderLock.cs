namespace Carrowick;

/// <summary>Five trays to fill from five pots. The triggers are the trays.</summary>
public sealed class CwDiningOrderLock : LockBase
{
    private const string WrongTraysParagraph = "10434";

    /// <summary>The order: five places for each tray, -1 for an empty one.</summary>
    public int[] m_Key = [];

    /// <summary>The places.</summary>
    public Image[] m_colorImage = [];

    /// <summary>The pots, each with a child "chooseImage" that marks the chosen one.</summary>
    public Image[] m_colorTrigger = [];

    /// <summary>The colour of each pot's dish.</summary>
    public Color[] m_color = [];

    /// <summary>A picture on each place, for players who cannot tell the colours apart.</summary>
    public Image[] m_dishImage = [];

    /// <summary>The picture of each pot's dish.</summary>
    public Sprite[] m_dishSprite = [];

    private int chooseIndex = MealOrder.Empty;

    private MealOrder Order => field ??= new MealOrder(m_Key);

    public override void OpenInit()
    {
        Paint(m_Key);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (chooseIndex == MealOrder.Empty)
        {
            Order.Clear(index);
        }
        else
        {
            Order.Serve(index, chooseIndex);
        }

        Paint(Order.Served);
    }

    public override void LockReset()
    {
        Order.ClearAll();
        Paint(Order.Served);
    }

    public override void LockOpen()
    {
        Paint(m_Key);
        base.LockOpen();
    }

    public void OnClickColorTrigger(int index)
    {
        if (index == chooseIndex)
        {
            return;
        }

        if (chooseIndex != MealOrder.Empty)
        {
            Marker(chooseIndex).Hide();
        }

        Marker(index).Show();
        chooseIndex = index;
    }

    /// <summary>The bell.</summary>
    public void OnClickConfirm()
    {
        if (Order.IsRight)
        {
            LockOpen();
        }
        else
        {
            // Spoken, so that the refusal stays until it has been read.
            Window_Chat.ChargeStartChatNoSave(WrongTraysParagraph);
        }
    }

    private Image Marker(int pot) => m_colorTrigger[pot].Node.Find("chooseImage")!.Require<Image>();

    private void Paint(int[] dishes)
    {
        foreach (var (place, dish) in m_colorImage.Zip(dishes))
        {
            place.Color = dish == MealOrder.Empty ? Color.White : m_color[dish];
        }

        foreach (var (picture, dish) in m_dishImage.Zip(dishes))
        {
            var isServed = dish != MealOrder.Empty;
            picture.Sprite = isServed ? m_dishSprite[dish] : null;
            picture.Color = isServed ? Color.White : Color.Clear;
        }
    }
}
