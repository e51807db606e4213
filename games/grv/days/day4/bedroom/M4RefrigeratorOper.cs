namespace GRV;

/// <summary>A refrigerator door that opens at one temperature only.</summary>
public sealed class M4RefrigeratorOper : OperationItem
{
    /// <summary>That temperature.</summary>
    public int OpenNeedTemperature = M4BedRoom.Thawing;

    /// <summary>The room that it stands in.</summary>
    [Required] public M4BedRoom m_bedRoom = null!;

    /// <summary>Shown at any other temperature.</summary>
    [Names(ContentKind.Text)] public string m_TipID = "";

    /// <summary>If set, this opens in place of the tip.</summary>
    public PopBase? m_popBase;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (m_bedRoom.getTemperature() == OpenNeedTemperature)
        {
            if (!IsDone && IsNeedItemSelect())
            {
                DoCompleteTween();
            }
        }
        else if (m_popBase != null)
        {
            m_popBase.Btn_Open();
        }
        else
        {
            ShowTip(m_TipID);
        }
    }
}
