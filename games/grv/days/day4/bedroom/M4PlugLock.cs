/*
 * Wires a strip of four sockets by taps: Btn_ChoosePlug picks up a loose plug, and
 * Btn_TriggerClick on a socket pulls out what is there or else tries the chosen plug. _strip
 * records which plug sits where and judges the fit, while the images only mirror it, so both must
 * change together. Once the sockets hold plugs 3, 1, 0 and 2 in that order, LockOpen runs and
 * works the room's fan switch too.
 */
namespace GRV;

/// <summary>The power strip. Its triggers are the sockets.</summary>
public sealed class M4PlugLock : LockBase
{
    private const float ChosenScale = 1.25f;

    /// <summary>The plugs as they lie loose.</summary>
    public Image[] m_plugImage = [];

    /// <summary>For each socket, its own plug and the one that goes in crooked.</summary>
    public Image[] m_plugSocketCorrectImage = [], m_plugSocketErrorImage = [];

    /// <summary>The room that it powers.</summary>
    [Required] public M4BedRoom m_bedRoom = null!;

    private readonly PowerStrip _strip = new();
    private int m_plugChooseIndex = Picking.None;

    public override void OpenInit()
    {
        base.OpenInit();
        m_bedRoom.m_fanSwitch.RaycastTarget = true;
    }

    public override void LockOpen()
    {
        base.LockOpen();
        m_bedRoom.Btn_FanSwitch();
    }

    public void Btn_ChoosePlug(int plug)
    {
        // Read before DropChoice clears the index, so that a second tap on the same plug only puts
        // it down.
        var wasChosen = plug == m_plugChooseIndex;
        DropChoice();
        if (!wasChosen)
        {
            m_plugChooseIndex = plug;
            m_plugImage[plug].Node.LocalScale = new Vector2(ChosenScale);
            m_plugImage[plug].Node.SetAsLastSibling();
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        SoundManager.PlayClick();
        if (_strip.Sockets[index] != PowerStrip.Empty)
        {
            Unplug(index);
        }
        else if (m_plugChooseIndex != Picking.None)
        {
            Plug(m_plugChooseIndex, index);
        }

        if (_strip.IsWired)
        {
            LockOpen();
        }
    }

    public void Btn_PlugSocketCorrect(int socket) => m_plugSocketCorrectImage[socket].Hide(raycast: false);

    public void Btn_PlugSocketError(int socket)
    {
        m_plugSocketErrorImage[socket].Hide(raycast: false);
        if (socket is 1 or 2)
        {
            // For socket 0 or 3, one of these two indices would fall outside the strip.
            RayCastImages([m_Triggers[socket - 1], m_Triggers[socket + 1]], true);
        }
    }

    private void Plug(int plug, int socket)
    {
        var fit = PowerStrip.FitOf(plug, socket);
        // Room is tested before fit, so with plug 0 crooked in socket 0, plug 3 gets the tip at
        // socket 1 though it fits there in neither way. A refusal leaves the plug chosen.
        if (!_strip.HasRoomFor(plug, socket))
        {
            ShowTip("Top5010");
        }
        else if (fit != PowerStrip.Fit.None)
        {
            (fit == PowerStrip.Fit.Straight ? m_plugSocketCorrectImage : m_plugSocketErrorImage)[socket].Show();
            m_plugImage[plug].Hide(raycast: false);
            _strip.Sockets[socket] = plug;
            DropChoice();
        }
    }

    private void Unplug(int socket)
    {
        Btn_PlugSocketCorrect(socket);
        Btn_PlugSocketError(socket);
        // Must come before the socket is emptied, since Empty is -1 and no index.
        m_plugImage[_strip.Sockets[socket]].Show(raycast: true);
        _strip.Sockets[socket] = PowerStrip.Empty;
        DropChoice();
    }

    private void DropChoice()
    {
        if (m_plugChooseIndex != Picking.None)
        {
            m_plugImage[m_plugChooseIndex].Node.LocalScale = Vector2.One;
        }

        m_plugChooseIndex = Picking.None;
    }
}
