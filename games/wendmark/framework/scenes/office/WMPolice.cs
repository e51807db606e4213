namespace Wendmark;

/// <summary>Oren's office, where the tutorial begins: the chief's call is recalled, and the magnifier shows the way.</summary>
public sealed class WMPolice : MissionBase
{
    private const string Opening = "S10075";

    public override void Open()
    {
        base.Open();
        Running.StartChat(Opening, save: true);
    }
}
