/*
 * Heats a thermometer in a cup and hands it back with its reading. A tap on the cup puts the item
 * in or dips it again; a tap on the thermometer lifts it, and a second tap returns it to the bag.
 * m_cupInThermometer tells whether it is at the cup at all, m_putIn whether it is dipped, and
 * OnUpdate heats it only while dipped. The saved reading is what the doctor later judges in
 * MissionClinic.
 */
namespace Carrowick;

/// <summary>The doctor's hot tea. The thermometer climbs while it is dipped, and keeps its reading when lifted.</summary>
public sealed class CwClinicVacuumCup : BagPopBase
{
    private const float Coldest = 30;
    private const float Hottest = 60;
    private const float Rise = 0.1f;
    /// <summary>
    /// One rise of 0.1 takes three updates, so going from 30 to 36.5, the first displayed step that
    /// is credible, takes about 195 updates, and reaching 60 about 900.
    /// </summary>
    private const int StepsPerRise = 3;
    private const float DippedY = 10;
    private const float LiftedY = 84;
    private const float MoveSeconds = 1;

    /// <summary>What moves up and down, and takes the tap.</summary>
    [Required] public Image m_thermometerImage = null!;

    /// <summary>Its picture.</summary>
    [Required] public Image m_thermometerImage2 = null!;

    /// <summary>Its reading.</summary>
    [Required] public Text m_thermometerText = null!;

    private bool m_putIn;
    private float m_temperature = Coldest;
    private int m_counter;

    /// <summary>Whether the thermometer is here, dipped or lifted.</summary>
    public bool m_cupInThermometer { get; private set; }

    public void OnClickVacuumCup()
    {
        if (m_cupInThermometer)
        {
            // Finishes a move still under way, so that it does not compete with the new one for
            // the same node.
            Tweens.Complete(m_thermometerImage.Node);
            Dip(true);
        }
        else if (m_Bag.TryUse(Thermometer.Item))
        {
            PutInThermometer(animated: true);
            Story.Mark("CwClinicPutInThermometer");
        }
        else
        {
            Window_Chat.ChargeStartChatNoSave("10076");
        }
    }

    public void PutInThermometer(bool animated)
    {
        // Each insertion starts again from 30, whatever reading was saved before.
        SetTemperature(Coldest);
        var look = new SolvedLook { FadeIn = [m_thermometerImage2], TextsIn = [m_thermometerText], Arm = [m_thermometerImage] };
        if (animated)
        {
            look.Play();
        }
        else
        {
            look.Restore();
        }

        m_cupInThermometer = true;
        Dip(true);
    }

    public void OnClickUpThermometer()
    {
        // The first tap only lifts it, which stops the heating; the code below runs on a tap while
        // it is already lifted.
        if (m_putIn)
        {
            Dip(false);
            return;
        }

        m_Bag.Give(Thermometer.Item);
        // Saved with one decimal, for MissionClinic to read when the thermometer is used on the
        // doctor.
        Thermometer.Save(m_temperature);
        // Both limits are exclusive: above 36.49 and below 40.1.
        if (Thermometer.IsCredible(m_temperature))
        {
            Story.Mark("CwClinicGetRightThermometer");
        }

        UIRoot.Instance.ShowTopStr(Thermometer.Verdict(m_temperature));

        // Reverses the look of PutInThermometer and disarms the tap, so the thermometer cannot be
        // collected twice.
        new SolvedLook { FadeOut = [m_thermometerImage2], TextsOut = [m_thermometerText], Disarm = [m_thermometerImage] }.Play();
        m_cupInThermometer = false;
    }

    protected override void OnUpdate()
    {
        // The counter moves only while dipped and is not reset, so a part-finished group of three
        // carries over to the next dip.
        if (m_putIn && ++m_counter % StepsPerRise == 0)
        {
            SetTemperature(Math.Min(m_temperature + Rise, Hottest));
        }
    }

    private void Dip(bool dipped)
    {
        m_putIn = dipped;
        m_thermometerImage.Node.TweenLocalMoveY(dipped ? DippedY : LiftedY, MoveSeconds);
    }

    /// <summary>
    /// Sets the value and its text together, so the display matches the temperature to one decimal.
    /// </summary>
    private void SetTemperature(float degrees)
    {
        m_temperature = degrees;
        m_thermometerText.Value = Thermometer.Format(degrees);
    }
}
