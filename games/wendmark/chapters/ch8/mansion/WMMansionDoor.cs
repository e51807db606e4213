namespace Wendmark;

/// <summary>
/// The mansion's entrance hall, where chapter 8 begins: the front door swings shut behind Oren on the party's hum. He
/// carries his casebook from here on; the jade shrine in the wall keeps the last clue.
/// </summary>
public sealed class WMMansionDoor : MissionBase
{
    private const string IntroShown = "WMMansionDoorShowText";
    private const string Arrived = "S10726";
    private const string Notebook = "WM_8DM_Note";

    [Required] public AnimBase m_StartAnim = null!;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(IntroShown))
        {
            m_StartAnim.Node.SetActive(false);
            GiveNotebook();
            return;
        }

        SceneIntro.PlayOnce(IntroShown, m_StartAnim, () => Running.StartChat(Arrived, save: true, GiveNotebook));
    }

    /// <summary>The front door shutting behind him, in the intro.</summary>
    public void PlayDoorSound() => SoundManager.Instance.PlayEffect(SoundName.open_door);

    private void GiveNotebook()
    {
        if (!Running.Bag.HasItem(Notebook))
        {
            Running.Bag.Give(Notebook);
        }
    }
}
