using System.Globalization;

namespace Wendmark;

/// <summary>
/// The lift's service panel: resistors go into sockets and come out again, each socket's resistor saved at once. The
/// switch judges only which sockets are filled, not by which resistor.
/// </summary>
public sealed class WMP5ElevatorSwitch : LockBase
{
    private const string WrongPattern = "727";
    private const int EmptySocket = 0;
    private const float FadeSeconds = 1;
    private const string Missing = "A resistor's picture is missing.";

    /// <summary>1 for a socket that must hold a resistor, 0 for one that must stay empty.</summary>
    public int[] m_Key = [];

    /// <summary>The resistor in each socket, in the close-up.</summary>
    public Image[] m_resistancew = [];

    /// <summary>The same resistors, as the lift shows them behind the close-up.</summary>
    public Image[] m_sceneResistancew = [];

    /// <summary>The items that fit a socket.</summary>
    [Names(ContentKind.Item)] public string[] m_resistancewName = [];

    /// <summary>What each socket adds to the lock's key to save its resistor.</summary>
    public string[] m_saveButtonName = [];

    public int[] m_myKey { get; private set; } = [];

    public override void CloseInit()
    {
        base.CloseInit();
        m_myKey = new int[m_Key.Length];
        initResistancew();
    }

    public void initResistancew()
    {
        for (var socket = 0; socket < m_myKey.Length; socket++)
        {
            var filled = Resistor(socket) >= 1;
            m_myKey[socket] = filled ? 1 : 0;
            Fades.Set(m_resistancew[socket], filled ? 1 : 0, Missing);
            Fades.Set(m_sceneResistancew[socket], filled ? 1 : 0, Missing);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        var resistor = Resistor(index);
        if (resistor >= 1)
        {
            TakeOut(index, resistor);
            return;
        }

        PlayTouchSound();
        var chosen = Array.FindIndex(m_resistancewName, name => name == Locks.Bag.SelectedName);
        if (chosen < 0)
        {
            Refuse(m_Triggers[index].Node);
            return;
        }

        Locks.SaveMissionData(SocketKey(index), chosen + 1);
        Locks.Bag.DeleteItem(m_resistancewName[chosen]);
        Fade(index, 1);
        m_myKey[index] = 1;
    }

    public void OnClickSwitch()
    {
        if (m_myKey.SequenceEqual(m_Key))
        {
            LockOpen();
            return;
        }

        Refuse(Node);
        Locks.ShowTop(WrongPattern);
    }

    private void TakeOut(int socket, int resistor)
    {
        Locks.SaveMissionData(SocketKey(socket), EmptySocket.ToString(CultureInfo.InvariantCulture));
        Locks.Bag.Give(m_resistancewName[resistor - 1]);
        Fade(socket, 0);
        m_myKey[socket] = 0;
    }

    private void Fade(int socket, float alpha)
    {
        Fades.To(m_resistancew[socket], alpha, Missing, FadeSeconds);
        Fades.To(m_sceneResistancew[socket], alpha, Missing, FadeSeconds);
    }

    private int Resistor(int socket) => Locks.GetMissionData(SocketKey(socket), EmptySocket);

    private string SocketKey(int socket) => m_OpreationName + m_saveButtonName[socket];
}
