namespace GRV;

/// <summary>Answers taps with a text until a target is done.</summary>
public sealed class ComponentTip : GameBase, IPointerClickHandler
{
    /// <summary>The target.</summary>
    [Required] public OperationBase m_Operation = null!;

    /// <summary>The text.</summary>
    [Names(ContentKind.Text)] public string m_TipId = "";

    public void OnPointerClick(PointerEvent pointer)
    {
        if (m_Operation.m_Value < 1)
        {
            ShowTip(m_TipId);
        }
    }
}
