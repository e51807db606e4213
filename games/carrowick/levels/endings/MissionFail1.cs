namespace Carrowick;

/// <summary>Caught at the front gate with Crake's keys.</summary>
public sealed class MissionFail1 : MissionBase
{
    private const string Keys = "Carrowick_Warden_Keystrings";

    public void OnClickSkip()
    {
        Btn_OnClickBack(nameof(MissionName.MissionInlet));
        if (!m_Bag.HasItem(Keys))
        {
            m_Bag.Give(Keys);
        }
    }
}
