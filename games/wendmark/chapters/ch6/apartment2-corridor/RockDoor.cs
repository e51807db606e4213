namespace Wendmark;

/// <summary>The stone-faced fire door between the two halves of the first floor, knocked on from either side.</summary>
public static class RockDoor
{
    private const string First = "S10622";
    private const string Again = "581";

    public static void Knock(MissionBase scene)
    {
        SoundManager.Instance.PlayEffect(SoundName.rock_door);
        if (GameDataManager.GetWatchChat(First))
        {
            scene.ShowTip(Again);
        }
        else
        {
            TemplateGame.Current.StartChat(First, save: true);
        }
    }
}
