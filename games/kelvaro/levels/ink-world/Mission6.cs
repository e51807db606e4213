namespace kelvaro;

/// <summary>
/// Grandfather's bedroom in the painted world: the ink bed that brings the dream, the bedside cabinets that one key
/// opens, and the brazier that gives burning sticks.
/// </summary>
public sealed class Mission6 : InkWorldMission
{
    /// <summary>The lamps' lock, whose burning gives the brazier its second stick.</summary>
    private const string LampsKey = "OpenM7Lamps";
    private const int TableBoxStep = 51;
    private const int BothReopenedStep = 57;

    /// <summary>The brazier's second stick, which waits for the lamps.</summary>
    [Required] public Image m_SecondFireTrigger = null!;

    protected override (float Alpha, float Seconds)? LightPulse => (0.3f, 5);

    protected override Ripple Ripples => new(2, 0.5f, 0.25f, 0.25f, 3, 9, 2, WholeSeconds: true);

    protected override bool HasLightning => false;

    public override void Open()
    {
        base.Open();
        m_SecondFireTrigger.RaycastTarget = Data.GetOpreationData(LampsKey) && !Data.GetOpreationData("GetM6FireSuriko2");
    }

    /// <summary>The bedroom's story: the first visit, and the first through the map.</summary>
    public override void ChargeChat()
    {
        if (!Window_Chat.StartChat("11", save: true) && Data.GetOpreationData("GetM11Map"))
        {
            Window_Chat.StartChat("25", save: true);
        }
    }

    [CalledByName]
    public void OpenM6LeftTable() => TakeKeyOnceBothOpen("OpenM6RightTable", "M6Key");

    [CalledByName]
    public void OpenM6RightTable() => TakeKeyOnceBothOpen("OpenM6LeftTable", "M6Key");

    [CalledByName]
    public void OpenM6LeftTable2() => TakeKeyOnceBothOpen("OpenM6RightTable2", "M6Key2", BothReopenedStep);

    [CalledByName]
    public void OpenM6RightTable2() => TakeKeyOnceBothOpen("OpenM6LeftTable2", "M6Key2", BothReopenedStep);

    /// <summary>Grandfather's table box; with the abacus from the bedroom, both are found.</summary>
    [CalledByName]
    public void GetM6TableBox()
    {
        if (Data.GetOpreationData("GetM1Abacus"))
        {
            Data.StepNow = TableBoxStep;
        }
    }

    [CalledByName]
    public void GetM6Gear() => MarkOnceBothFound("GetM6RightMask");

    [CalledByName]
    public void GetM6RightMask() => MarkOnceBothFound("GetM6Gear");

    /// <summary>The dream of the demon; once dreamt, the title shows the demon.</summary>
    public void Btn_EnterBedRoom()
    {
        if (!Window_Chat.StartChat("12", save: true, () => Data.SavePurchaseInfo("UnLockXXYDemon")))
        {
            m_Common.ShowFloatingText("2088");
        }
    }

    private static void TakeKeyOnceBothOpen(string other, [Names(ContentKind.Item)] string key, int? step = null)
    {
        if (!Data.GetOpreationData(other))
        {
            return;
        }

        Window_Bag.GetWindow().DeleteItem(key);
        if (step is { } done)
        {
            Data.StepNow = done;
        }
    }

    private static void MarkOnceBothFound(string other)
    {
        const int BothFoundStep = 25;
        if (Data.GetOpreationData(other))
        {
            Data.StepNow = BothFoundStep;
        }
    }
}
