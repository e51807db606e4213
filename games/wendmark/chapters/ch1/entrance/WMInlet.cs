namespace Wendmark;

/// <summary>The fair's entrance at dusk, where the chapter begins.</summary>
public sealed class WMInlet : MissionBase
{
    private const string Arrival = "S10001";
    private const string MainsOff = "S10004";
    private const float SwitchPause = 1;

    public override void Open()
    {
        base.Open();
        Running.StartChat(Arrival, save: true);
    }

    /// <summary>The power box: the mains are off.</summary>
    public void OnCilckSwitch() =>
        CoroutineManager.Instance.DelayStart(SwitchPause, () => Running.StartChat(MainsOff, save: true));
}
