namespace kelvaro;

/// <summary>A bowl of coloured water, opened from the bag: a pen dipped in it comes out in the bowl's colour.</summary>
public sealed class M10Bowl : BagPopBase
{
    private const string RedPen = "M10RedPen";
    private const int RedPenStep = 49;

    /// <summary>The pens by colour: window, red, yellow, blue, white, purple, grandfather's.</summary>
    public string[] m_PenItemNames { get; } = ["M2WindowPen", RedPen, "M8YellowPen", "M8BluePen", "M8WhitePen", "M8PurplePen", "M2Pen"];

    /// <summary>The colour of this bowl's water, an index into the pens.</summary>
    public int m_ColorIndex;

    /// <summary>The story step that a brush dipped here marks; none where 0.</summary>
    public int m_Step;

    public Window_Bag m_Bag { get; private set; } = null!;

    public override void Init(params string[] parameters)
    {
        base.Init(parameters);
        m_Bag = Window_Bag.GetWindow();
    }

    public void Btn_BowlClick()
    {
        var pen = Array.FindIndex(m_PenItemNames, m_Bag.IsSelect);
        if (pen < 0 || pen == m_ColorIndex)
        {
            Window_Common.GetWindow().ShowFloatingText("2326");
            return;
        }

        var dipped = m_PenItemNames[m_ColorIndex];
        if (!GameDataManager.Instance.GetItemInfo(dipped, out var info))
        {
            return;
        }

        m_Bag.UseItem(destroy: true);
        m_Bag.GetItem(info, floating: true, save: true);
        SoundManager.Instance.PlayEffect(SoundName.effect_water);
        if (dipped == RedPen)
        {
            GameDataManager.Instance.StepNow = RedPenStep;
        }
        else if (m_Step > 0)
        {
            GameDataManager.Instance.StepNow = m_Step;
        }
    }
}
