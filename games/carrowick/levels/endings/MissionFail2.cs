namespace Carrowick;

/// <summary>Caught on the yard's fence.</summary>
public sealed class MissionFail2 : MissionBase
{
    public void OnClickSkip() => Btn_OnClickBack(nameof(MissionName.MissionInlet));
}
