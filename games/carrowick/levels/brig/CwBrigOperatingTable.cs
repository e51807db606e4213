namespace Carrowick;

/// <summary>The table, whose gearbox takes the crank wheel and gives up the bar.</summary>
public sealed class CwBrigOperatingTable : BagPopBase
{
    /// <summary>Taking the bar.</summary>
    [Required] public OperationItem m_getBarImage = null!;

    /// <summary>Fitting the wheel.</summary>
    [Required] public OperationItem m_turntableImage = null!;

    public void OnClickInputBar() =>
        (m_Bag.IsSelect("Carrowick_Workshop_Turntable") ? m_turntableImage : m_getBarImage).OnPointerClick(new PointerEvent());
}
