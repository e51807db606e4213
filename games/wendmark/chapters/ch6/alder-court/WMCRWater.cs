namespace Wendmark;

/// <summary>
/// The kitchen tap: the empty kettle goes under it and the tap is turned, in either order; whichever comes second fills
/// the kettle. Turned with nothing under it, the water only runs down the drain.
/// </summary>
public sealed class WMCRWater : BagPopBase
{
    private const string KettlePlaced = "WMUse6PTFJKettle";
    private const string TurnedOnKettle = "WMCRKTouchSwitch";
    private const string TurnedOnNothing = "WMCRKTouchNoKettleWater";
    private const string Kettle = "WM_6PTFJ_Kettle";
    private const string WrongItem = "632";
    private const string NoItem = "894";

    /// <summary>The water runs with no kettle under it.</summary>
    [Required] public OperationAnimaion m_onWaterNoKettleAnim = null!;

    /// <summary>The water runs into the kettle.</summary>
    [Required] public OperationAnimaion m_onWaterAnim = null!;

    /// <summary>The kettle is put under the tap.</summary>
    [Required] public OperationAnimaion m_putInKettleAnim = null!;

    /// <summary>The kettle drawn under the tap, seen while it fills.</summary>
    [Required] public Image m_kettleImage = null!;

    public void OnClickSwitch()
    {
        if (Done(KettlePlaced) && !Done(TurnedOnKettle))
        {
            m_onWaterAnim.OnPointerClick();
        }
        else if (!Done(TurnedOnKettle) && !Done(TurnedOnNothing))
        {
            m_onWaterNoKettleAnim.OnPointerClick();
        }
    }

    public void OnClickPutinKettle()
    {
        var bag = Running.Bag;
        if (!bag.IsSelect(Kettle))
        {
            ShowTop(bag.IsSelectItem() ? WrongItem : NoItem);
            return;
        }

        if (!Done(TurnedOnNothing))
        {
            m_putInKettleAnim.OnPointerClick();
        }
        else if (!Done(KettlePlaced))
        {
            // The tap ran first: the kettle goes under it to fill, then into the bag.
            m_kettleImage.Node.SetActive(true);
            m_kettleImage.Visiable();
            m_onWaterAnim.OnPointerClick();
        }
    }

    private static bool Done(string key) => GameDataManager.GetOpreationData(key);
}
