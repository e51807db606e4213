namespace Wendmark;

/// <summary>
/// The jade shrine in the hall's wall: three carved slots, one for each jade. With the third in place, whichever it was,
/// the shrine slides aside on its niche.
/// </summary>
public sealed class WM8MDJadeLock : BagPopBase
{
    private const string NoJade = "987";
    private const string NotAJade = "632";
    private static readonly string[] Jades = ["WM_8DM_Jade1", "WM_8DM_Jade2", "WM_8DM_Jade3"];
    private static readonly string[] Placed = ["WMUse8DMJade1", "WMUse8DMJade2", "WMUse8DMJade3"];

    /// <summary>The placing of each jade, in the order of <see cref="Jades"/>.</summary>
    public OperationAnimaion[] m_jadeAnim = [];

    /// <summary>The shrine sliding aside.</summary>
    [Required] public OperationAnimaion m_moveAnim = null!;

    /// <summary>A tap on the slots: the chosen jade goes into its own.</summary>
    public void OnClickJade()
    {
        var chosen = Array.FindIndex(Jades, Running.Bag.IsSelect);
        if (chosen >= 0 && chosen < m_jadeAnim.Length)
        {
            m_jadeAnim[chosen].OnPointerClick();
        }
        else
        {
            Running.ShowTop(Running.Bag.IsSelectItem() ? NotAJade : NoJade);
            Node.Refuse();
        }
    }

    /// <summary>The end of placing jade <paramref name="jade"/>: the shrine moves once the other two are in.</summary>
    public void MoveJade(int jade)
    {
        if (Placed.Where((_, other) => other != jade).All(GameDataManager.GetOpreationData))
        {
            m_moveAnim.OnPointerClick();
        }
    }
}
