namespace GRV;

/// <summary>The thermometer, held up to read.</summary>
public sealed class M4TemperPop : BagPopBase
{
    /// <summary>The reading.</summary>
    [Required] public Text m_Text = null!;

    public override void Open()
    {
        base.Open();
        m_Text.Value = $"{M4BedRoom.Instants?.getTemperature()}℃";
    }
}
