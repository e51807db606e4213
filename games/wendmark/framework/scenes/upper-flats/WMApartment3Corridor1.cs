namespace Wendmark;

/// <summary>
/// The upper flats' corridor, where Mira's share of the fire ends: the battery in the lift's power box hands the chapter
/// to Oren, behind a shadow over the scene that lifts once he plays.
/// </summary>
public sealed class WMApartment3Corridor1 : MissionBase
{
    private const string HandedOver = "WMUseBatteryChatOver";
    private const string Paper = "WM_7ZL33_Paper";
    private const string LiftPower = "S10717";
    private const string Parting = "S10710";
    private const float BlackSeconds = 1.5f;

    /// <summary>Covers the scene while the heroes hand over.</summary>
    [Required] public Image m_shadowImage = null!;

    /// <summary>
    /// The battery is in the lift's power box, whose target has taken it: Oren plays on in his own scene, with his own bag.
    /// </summary>
    public void OnClickBattery()
    {
        GameManager.EndMirasShare();
        Running.StartChat(LiftPower, save: false, ended: GoDark);
    }

    /// <summary>The door to the landing behind the shutter, which the lift's power unlocks.</summary>
    public void OnClickLanding()
    {
        Running.PlayClick();
        OpenMission(MissionName.WMApartment3Corridor2);
    }

    private void GoDark()
    {
        var root = UIRoot.Instance;
        root.ShowBlackEx(BlackSeconds, InTheDark);
        m_shadowImage.Node.SetActive(true);
        m_shadowImage.InVisiable();
        m_shadowImage.Show(BlackSeconds)?.OnComplete(root.HideUi);
    }

    private void InTheDark()
    {
        m_shadowImage.Visiable();
        Running.Frame.CloseAllPop();
        Running.BlockInput(false);
        UIRoot.Instance.HideBlackEx(0);
        GameDataManager.SaveOperationData(HandedOver);
        Running.StartChat(Parting, save: false, ended: ToOren);
    }

    private void ToOren()
    {
        var root = UIRoot.Instance;
        root.ShowBlackEx(0);
        root.ShowUi();
        root.HideBlackEx(BlackSeconds);
        MissionManager.Instance.OpenMission((MissionName)GameDataManager.LastMission);
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        GameDataManager.SaveUseBagData(Paper);
        var bag = Window_Bag.OpenWindow();
        bag.Clear();
        bag.ResetBagInfo();

        // The shadow went with her: it would otherwise still hang over the corridor when the scene is shown again.
        m_shadowImage.Node.SetActive(false);
    }
}
