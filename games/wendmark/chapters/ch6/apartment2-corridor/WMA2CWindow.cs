namespace Wendmark;

/// <summary>The corridor's window over the courtyard; once the fire door has been tried, Oren sees what lies beyond it.</summary>
public sealed class WMA2CWindow : BagPopBase
{
    private const string RockDoorFirst = "S10622";
    private const string BeyondTheDoor = "S10623";

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetWatchChat(RockDoorFirst))
        {
            Running.StartChat(BeyondTheDoor, save: true);
        }
    }
}
