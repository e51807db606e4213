namespace Wendmark;

/// <summary>
/// The upper flats' corridor, where Mira's share of the fire ends: the battery in the lift's power box hands the chapter
/// to Oren, behind a shadow over the scene that lifts once he plays.
/// </summary>
public sealed class WMApartment3Corridor1 : MissionBase
{
    private const string HandedOver = "WMUseBatteryChatOver";
    private const string BatteryIn = "WMUse27ZL32_Battery";
    private const string Paper = "WM_7ZL33_Paper";
    private const string LiftPower = "S10717";
    private const string Parting = "S10710";
    private const float BlackSeconds = 1.5f;

    /// <summary>Covers the scene while the heroes hand over.</summary>
    [Required] public Image m_shadowImage = null!;

    /// <summary>
    /// The battery is in the lift's power box, whose target has taken it: Oren plays on in his own scene, with his own bag.
    /// </summary>
    public void OnClickBattery() => Running.StartChat(LiftPower, save: false, ended: GoDark);

    /// <summary>A quit during her first line leaves the battery in and Mira still playing: the hand-over starts again.</summary>
    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(BatteryIn) && !GameDataManager.GetOpreationData(HandedOver) &&
            GameDataManager.RoleSwitching == 1)
        {
            OnClickBattery();
        }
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
        // The cover and the shadow end on one frame, and setting the shadow ends its fade before it could hide the UI.
        m_shadowImage.Visiable();
        UIRoot.Instance.HideUi();
        Running.Frame.CloseAllPop();
        Running.BlockInput(false);
        UIRoot.Instance.HideBlackEx(0);

        // The chapter is his from here, all at once, so that a quit in the dark resumes with Oren and his own bag. Not
        // before her line is said: a quit during it leaves her playing, and the hand-over starts again on opening.
        GameManager.EndMirasShare();
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        GameDataManager.SaveUseBagData(Paper);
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
        var bag = Window_Bag.OpenWindow();
        bag.Clear();
        bag.ResetBagInfo();

        // The shadow went with her: it would otherwise still hang over the corridor when the scene is shown again.
        m_shadowImage.Node.SetActive(false);
    }
}
