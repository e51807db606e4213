namespace Velmora.Authentication;

/// <summary>Says for which ages the box is meant.</summary>
public sealed class Pop_AgeTip : Popup<Pop_AgeTip>
{
    public void OnBtn_Click() => Closed();
}
