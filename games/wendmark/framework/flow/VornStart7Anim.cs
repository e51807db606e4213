namespace Wendmark;

/// <summary>The end of chapter 7's opening cut-scene, played once: behind black, Mira's corridor opens afresh.</summary>
public sealed class VornStart7Anim : Component
{
    private const string Watched = "WMVornStart7Over";
    private const float BlackSeconds = 1.5f;

    /// <summary>The cut-scene's close-up.</summary>
    [Required] public PopFrame m_pop = null!;

    public void EndAction()
    {
        GameDataManager.SaveOperationData(Watched);
        UIRoot.Instance.ShowBlackEx(BlackSeconds, () =>
        {
            m_pop.Close();
            UIRoot.Instance.ShowUi();
            GameManager.ClearBag();
            MissionManager.Instance.OpenMission(MissionName.WMApartment2Corridor);
            UIRoot.Instance.HideBlackEx(BlackSeconds);
        });
    }
}
