namespace GRV;

/// <summary>The wok: five pinches of spice, in the recipe's order.</summary>
public sealed class M1PanPanel : M2PanelBase
{
    private const string key = "31142";

    /// <summary>The good dish, and the spoiled one.</summary>
    [Required] public Image m_Food = null!, m_FailedFood = null!;

    /// <summary>Counts the pinches.</summary>
    [Required] public Text m_Text = null!;

    /// <summary>The red, blue, green and yellow jars.</summary>
    [Required] public Node[] m_SpicesGo = [];

    /// <summary>The pour.</summary>
    [Required] public M2UseSpices m_UseSpices = null!;

    /// <summary>Put the flies in, and take the good dish.</summary>
    [Required] public OperationItem m_OperItem = null!, m_OperItem2 = null!;

    private string myKey = "";
    private bool isPlayAnim;

    private int OperValue => GetInt("M2work苍蝇");

    /// <param name="type">The jar, from 1.</param>
    public void Btn_UseSpices(int type)
    {
        if (isPlayAnim || OperValue > 0 || myKey.Length == key.Length)
        {
            return;
        }

        SetSpices(myKey + type);
        SetPouring(type, true);
        m_UseSpices.DoUseSpices(type, () =>
        {
            SetPouring(type, false);
            if (myKey.Length == key.Length)
            {
                Serve();
            }
        });
    }

    public void Btn_GetGoodFood()
    {
        if (OperValue < 1)
        {
            m_OperItem2.OnPointerClick(new PointerEvent());
            myKey = "";
        }
    }

    public void Btn_GetFailedFood()
    {
        m_FailedFood.Hide(false);
        m_Food.Hide(false);
        StartChat("1056", _ => myKey = "");
        m_OperItem.m_Value = 0;
        m_OperItem.FlipTween();
    }

    public void DoSaveUseFly() => SaveDo("DoUseFly");

    /// <summary>The counter keeps showing the last count after the dish is taken, until the next pinch.</summary>
    private void SetSpices(string spices)
    {
        myKey = spices;
        m_Text.Value = $"{myKey.Length}";
    }

    private void SetPouring(int type, bool pouring)
    {
        isPlayAnim = pouring;
        CanTouch = !pouring;
        m_SpicesGo[type - 1].SetActive(!pouring);
    }

    private void Serve()
    {
        var isGood = myKey == key;
        (isGood ? m_FailedFood : m_Food).Hide(false);
        (isGood ? m_Food : m_FailedFood).Show(true);
        if (isGood)
        {
            Btn_GetGoodFood();
        }
    }
}
