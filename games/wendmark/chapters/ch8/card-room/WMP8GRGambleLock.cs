/*
 * Keeps a two-stage puzzle, where saved coin keys unlock the wheel buttons and a press is then
 * checked against m_Key. OnClickInsertCoins saves a key for each coin and plays InsertCoinsAnim,
 * whose end saves the joint key that Btn_TriggerClick demands. The wheels' standing lives twice,
 * as numbers in m_MyKey and as node rotations, so whatever changes one must change the other.
 * CloseInit must record the start row before LockReset can restore it.
 */
namespace Wendmark;

/// <summary>
/// The wheel machine: two coins in its slot, then its wheels. Pressing a wheel's button turns every other wheel one
/// symbol on and leaves its own; the machine pays out on the jackpot row.
/// </summary>
public sealed class WMP8GRGambleLock : LockBase
{
    private const string Jetton = "WM_8KT_Jetton";
    private const string Chip = "WM_8YC_Chip";
    private const string JettonIn = "WMUse8KTJetton";
    private const string ChipIn = "WMUse8YCChip";
    private const string BothIn = "WMUse8YCChipJetton";
    private const string NoCoin = "1008";
    private const string NeedsCoins = "897";
    private const string OneToGo = "x1";
    private const string NoneToGo = "x0";
    private const float TurnSeconds = 0.1f;
    private const float CoinFade = 1;
    private const float CoinShown = 0.5f;

    /// <summary>The wheels, in the order of their buttons.</summary>
    public Node[] m_Trans = [];

    /// <summary>Symbols round a wheel.</summary>
    public int m_MaxKey = 6;

    /// <summary>The jackpot row.</summary>
    public int[] m_Key = [];

    /// <summary>Where the wheels stand; the template's start at first.</summary>
    public int[] m_MyKey = [];

    /// <summary>The coin shown going into the slot.</summary>
    [Required] public Image m_chipImage = null!;

    /// <summary>The coins still wanted.</summary>
    [Required] public Text m_chipText = null!;

    /// <summary>Hidden once both coins are in: the slot's "insert" marks.</summary>
    public Image[] m_whiteImage = [];

    public int[] m_initKey { get; private set; } = [];

    public int m_Power => Dials.DegreesPerStep(m_MaxKey);

    private static bool Done(string key) => Locks.GetOpreationData(key);

    public override void Open()
    {
        base.Open();
        UpdateText();
    }

    public override void OpenInit()
    {
        foreach (var (index, wheel) in m_Trans.Take(m_Key.Length).Index())
        {
            // Adds to the rotation the wheel already has, where SetWheel replaces it, so a second
            // run would turn the wheels further.
            wheel.Rotation += m_Power * m_Key[index];
        }

        base.OpenInit();
    }

    public override void CloseInit()
    {
        // Must come before LockReset, which fills m_MyKey from this copy; while m_initKey is still
        // empty, a reset would empty the row.
        m_initKey = [.. m_MyKey];
        LockReset();
        base.CloseInit();
    }

    public override void LockReset()
    {
        // Copies into a new array, so that play on m_MyKey cannot alter the start row.
        m_MyKey = [.. m_initKey];
        foreach (var (index, wheel) in m_Trans.Take(m_MyKey.Length).Index())
        {
            SetWheel(wheel, m_MyKey[index]);
        }
    }

    public override void LockOpen()
    {
        foreach (var (index, wheel) in m_Trans.Take(m_Key.Length).Index())
        {
            SetWheel(wheel, m_Key[index]);
        }

        base.LockOpen();
    }

    /// <summary>The coin slot.</summary>
    public void OnClickInsertCoins()
    {
        // A coin counts only while selected and not yet paid in; anything else, an empty hand
        // included, gets the NoCoin line.
        if (Locks.Bag.SelectedName == Jetton && !Done(JettonIn))
        {
            Locks.Bag.DeleteItem(Jetton);
            Locks.SaveOperationData(JettonIn);
        }
        else if (Locks.Bag.SelectedName == Chip && !Done(ChipIn))
        {
            Locks.Bag.DeleteItem(Chip);
            Locks.SaveOperationData(ChipIn);
        }
        else
        {
            Locks.ShowTop(NoCoin);
            return;
        }

        InsertCoinsAnim();
    }

    public void InsertCoinsAnim()
    {
        Running.BlockInput(true);
        Tweens.Complete(m_chipImage);
        Tweens.Sequence().SetTarget(this)
            .Append(m_chipImage.TweenAlpha(1, CoinFade))
            .AppendInterval(CoinShown)
            .Append(m_chipImage.TweenAlpha(0, CoinFade))
            .AppendCallback(() =>
            {
                Locks.PlaySound(nameof(SoundName.insert_coins));
                Running.BlockInput(false);
                // The coin's own key was saved before the animation began, so the second coin
                // finds both set here. The joint key goes in before UpdateText, which reads it to
                // show x0.
                if (Done(JettonIn) && Done(ChipIn))
                {
                    Locks.SaveOperationData(BothIn);
                }

                UpdateText();
            });
    }

    public void UpdateText()
    {
        // Tested first, because the single keys are set by then too and would show x1. With no
        // coin in, the text stays as it was.
        if (Done(BothIn))
        {
            m_chipText.Value = NoneToGo;
            Array.ForEach(m_whiteImage, mark => mark.InVisiable());
        }
        else if (Done(JettonIn) || Done(ChipIn))
        {
            m_chipText.Value = OneToGo;
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!Done(BothIn))
        {
            Locks.ShowTop(NeedsCoins);
            return;
        }

        PlayTouchSound();
        var wheels = new Dials(m_MyKey, m_Key, m_MaxKey);
        foreach (var (other, wheel) in m_Trans.Take(m_MyKey.Length).Index())
        {
            // With four wheels, button 1 turns wheels 0, 2 and 3.
            if (other == index)
            {
                continue;
            }

            wheels.Step(other);
            // Ends a turn still running, so that quick presses add up to whole steps.
            Tweens.Complete(wheel);
            wheel.TweenRotate(m_Power, TurnSeconds, RotateMode.Added);
        }

        // Judged once all the turns are counted, so a row passed halfway through a press does not
        // win.
        OpenIf(wheels.IsSolved);
    }

    private void SetWheel(Node wheel, int value)
    {
        Tweens.Complete(wheel);
        wheel.Rotation = m_Power * value;
    }
}
