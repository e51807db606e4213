namespace Wendmark;

/// <summary>The caretaker's laboratory: the colour desk, the bottle rack, the telephone and the locker beside it.</summary>
public sealed class WMLaboratoryRoom : MissionBase
{
    private const string Arrived = "S10610";

    public override void Open()
    {
        base.Open();
        Running.StartChat(Arrived, save: true);
    }
}
