namespace GRV;

/// <summary>Opens a pop-up when tapped, until a key is done.</summary>
public class PressBtn : GameBase, IPointerClickHandler
{
    /// <summary>The pop-up.</summary>
    [Required] public GameBase m_OpenGameObj = null!;

    /// <summary>The key.</summary>
    public string m_OperationName = "";

    /// <summary>Shown from then on.</summary>
    [Names(ContentKind.Text)] public string m_NoCluesTipID = "";

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (m_OpenGameObj.GetComponent<PopBase>() is not { } pop)
        {
            return;
        }

        if (pop.GetComponent<PanelBase>() != null)
        {
            Log.e("Have two Base");
        }
        else if (m_OperationName == "" || !IsDo(m_OperationName))
        {
            pop.Btn_Open();
        }
        else
        {
            ShowTip(m_NoCluesTipID);
        }
    }
}
