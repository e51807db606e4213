namespace Wendmark;

// The switch between the two heroes, who share the progress and keep a bag each.
public sealed partial class Window_Common
{
    // Items that the other hero has used up by the time these steps are done.
    private static readonly (string[] Steps, string[] Items)[] UsedByTheOther =
    [
        (["WMStorehouseFigure", "WML5DeliveryPortLock"], ["WM_3HBZL_Telescope"]),
        (["WMFountainPlazaaSwitch"], ["WM_3XSDYCTD_Bottle", "WM_3XSDYCTD_Paper"]),
        (["WMStoneWallingLock"], ["WM_4HBZL_SodiumSolution", "WMGet3GCTowel", "WMGet3HBZLPureWater"]),
        (["WMSewerEndIronGateLock"], ["WM_3HBZL2_LearningMachine"]),
        (["WMA3C1ButtonLock"], ["WM_7ZL22_Clothe"]),
        (["WMA3C1ChunkIteLock"], ["WM_7ZL33_Paper"]),
    ];

    /// <summary>Whether both heroes are played now.</summary>
    public static bool BothHeroesPlay =>
        (GameDataManager.IsP2_2Over && !GameDataManager.IsOverForChapter("P3_over"))
        || GameDataManager.InP5_2Chapter || GameDataManager.InP7Chapter || GameDataManager.InP10Chapter;

    /// <summary>Shows the hero button where both heroes are played, in the look of the one who is not.</summary>
    public void RefreshName(MissionBase _)
    {
        var shown = BothHeroesPlay;
        m_roleSwitching.Node.SetActive(shown);
        if (shown && m_roleSwitchintSprite is [var second, var first])
        {
            m_roleSwitching.Sprite = GameDataManager.RoleSwitching == 1 ? second : first;
        }

        RefreshLanguageText();
    }

    public void SetHideRoleSwitch() => m_roleSwitching.Node.SetActive(false);

    /// <summary>The other hero plays on where they left off, with their own bag.</summary>
    public void OnCLickRoleSwitching()
    {
        SoundManager.Instance.PlayButtonEffect();
        GameDataManager.RoleSwitching = 1 - GameDataManager.RoleSwitching;
        var resumed = GameDataManager.RoleSwitching == 1 ? GameDataManager.LastHQYMission : GameDataManager.LastMission;
        MissionManager.Instance.OpenMission((MissionName)resumed);
        GameDataManager.GetMissionDatas(GameDataManager.LastMission);
        var bag = Window_Bag.OpenWindow();
        bag.Clear();
        bag.ResetBagInfo();
        foreach (var item in UsedItems())
        {
            bag.DeleteItem(item);
        }
    }

    private static IEnumerable<string> UsedItems() =>
        UsedByTheOther.Where(row => row.Steps.All(GameDataManager.GetOpreationData)).SelectMany(row => row.Items);
}
