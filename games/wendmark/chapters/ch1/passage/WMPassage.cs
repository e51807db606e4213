namespace Wendmark;

/// <summary>The passage of rides. On the first visit the Clown stands in the circus door and is gone.</summary>
public sealed class WMPassage : MissionBase
{
    private const string ClownSeen = "S10031";
    private const string KeroseneTaken = "WMGetRollerCoasterKerosene";
    private const string Kerosene = "S10050";
    private const string Photo = "WM_Aisle_Photo";
    private const float FadeSeconds = 1;

    [Required] public Image m_circusOpenDoorImage = null!;

    [Required] public Image m_circusClownImage = null!;

    public override void Open()
    {
        base.Open();
        if (!GameDataManager.GetWatchChat(ClownSeen))
        {
            m_circusOpenDoorImage.Visiable();
            m_circusClownImage.Visiable();
            Running.StartChat(ClownSeen, save: true, HideClown);
        }

        if (GameDataManager.GetOpreationData(KeroseneTaken))
        {
            Running.StartChat(Kerosene, save: true);
        }
    }

    /// <summary>Chooses the photo in the bag, so that its big picture can be looked at.</summary>
    public void OpenPhoto() => Window_Bag.FindWindow()?.SetChooseItem(Photo);

    private void HideClown()
    {
        Tweens.Sequence().SetTarget(this)
            .Append(m_circusOpenDoorImage.TweenAlpha(0, FadeSeconds))
            .Join(m_circusClownImage.TweenAlpha(0, FadeSeconds));
    }
}
