namespace GRV;

/// <summary>The thermostat: a lid on two screws, a loose wire, and a display that needs that wire and the power.</summary>
public sealed class M4TemperatureController : PopBase
{
    private const string WireKey = "M5ConnectLine";
    private const int WardTemperature = 21;

    /// <summary>The room that it measures.</summary>
    [Required] public M4BedRoom m_bedRoom = null!;

    /// <summary>The lid here, and in the room.</summary>
    [Required] public Image m_temperatureControllerLib = null!, m_BedTemperatureControllerLib = null!;

    /// <summary>The usual display, and the one at 21 degrees.</summary>
    public Image[] m_Images = [];

    private bool IsLive => IsDo(M4BedRoom.M5_Plug) && IsDo(WireKey);

    public override void Open()
    {
        base.Open();
        ShowDisplay();
    }

    public void ShowDisplay()
    {
        var isWard = m_bedRoom.getTemperature() == WardTemperature;
        m_Images[0].Node.SetActive(IsLive && !isWard);
        m_Images[1].Node.SetActive(IsLive && isWard);
    }

    public void LeftScrewOver() => RemoveLidIf(M4BedRoom.M5OpenRightScrew);

    public void RightScrewOver() => RemoveLidIf(M4BedRoom.M5OpenLeftScrew);

    public void Btn_TText()
    {
        var isLidOff = IsDo("盖子拆卸完Group");
        if (isLidOff && IsLive)
        {
            ShowTip("Top4012");
        }
        else if (isLidOff || IsDo(M4BedRoom.M5_Plug))
        {
            ShowTip("Top4002");
        }
    }

    private void RemoveLidIf(string otherScrew)
    {
        if (IsDo(otherScrew))
        {
            m_temperatureControllerLib.Hide(raycast: false);
            m_BedTemperatureControllerLib.Hide();
        }
    }
}
