namespace Wendmark;

/// <summary>Rook's drawing office, Oren's first room: its door opens once Mira has pressed the release next door.</summary>
public sealed class WM5LeftRoom1 : WM5FirstRoom
{
    public const string ReleasePressed = "WMR1TouchButtonSwitch";
    private const string Greeting = "S10331";

    /// <summary>The door's open look.</summary>
    [Required] public Image m_doorImage = null!;

    public override void Open()
    {
        base.Open();
        Running.StartChat(Greeting, save: true);
        if (Running.Progress.GetOpreationData(ReleasePressed))
        {
            m_doorImage.Node.SetActive(true);
        }
    }
}
