namespace Wendmark;

/// <summary>
/// Alder Court's ground-floor corridor, where the photograph sent Oren: the caretaker's notice board, the doors of the
/// common room and of a flat, and the stair gate with its light panel. Oren says what he sees the first time only.
/// </summary>
public sealed class WMApartment1Corridor : MissionBase
{
    private const string Arrived = "S10601";

    public override void Open()
    {
        base.Open();
        Running.StartChat(Arrived, save: true);
    }
}
