namespace Game02;

/// <summary>
/// Level 3's channels: a beaker chosen from the bag is poured at one of four places, and a channel fills in its colour.
/// After four pours they are judged: right opens the drain, and otherwise the channels empty for another try. A poured
/// beaker leaves the bag and comes back with the others for the next try; a quit in the middle of a try gives them back.
/// </summary>
public sealed class WaterChannelPanel : LockBase
{
    private const string NoBeaker = "2303";
    private const string WrongOrder = "2309";
    private const float StepSeconds = 1;
    /// <summary>The distance between two pouring places; the beaker and its stream are drawn over the first.</summary>
    private const float PlaceSpacing = 160;

    private static readonly (string Beaker, WaterColor Colour)[] Beakers =
    [
        ("M3BeakerRed", WaterColor.WaterColorRed), ("M3BeakerViolet", WaterColor.WaterColorPurple),
        ("M3BeakerBlue", WaterColor.WaterColorBlue), ("M3BeakerGreen", WaterColor.WaterColorGreen),
    ];

    private static readonly Color[] Liquids =
        [Color.FromBytes(230, 0, 11), Color.FromBytes(106, 0, 212), Color.FromBytes(0, 60, 212), Color.FromBytes(53, 193, 0), Color.Black];

    /// <summary>The colours that can be poured.</summary>
    public enum WaterColor
    {
        WaterColorRed,
        WaterColorPurple,
        WaterColorBlue,
        WaterColorGreen,
        WaterColorNone,
    }

    /// <summary>The beaker, shown while it pours.</summary>
    [Required] public Image m_utensilImage = null!;

    /// <summary>The stream from the beaker, moved above the chosen place.</summary>
    [Required] public Image m_utensilWaterImage = null!;

    /// <summary>Per place, the liquid that lands there.</summary>
    public Image[] m_waterImage = [];

    /// <summary>Per pour, the channel that fills.</summary>
    public Image[] m_waterChannelImage = [];

    /// <summary>Per colour, a filled channel.</summary>
    public Sprite[] m_waterColorSprite = [];

    /// <summary>Per place, the colour that belongs there.</summary>
    public int[] m_Key = [];

    private int[] m_MyKey = [];
    private int m_index;
    private bool isEnable;
    private Vector2? _beakerStart;
    private Vector2? _streamStart;

    /// <summary>The beakers poured in this try, kept across a quit.</summary>
    private string PouredKey => m_OpreationName + "Poured";

    public override void CloseInit()
    {
        m_MyKey = [.. m_Key.Select(_ => -1)];
        base.CloseInit();
        GiveBackPoured();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var (channel, colour) in m_waterChannelImage.Zip(m_Key))
        {
            Fill(channel, (WaterColor)colour);
            channel.Visiable();
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (isEnable || index >= m_MyKey.Length)
        {
            return;
        }

        var colour = Beakers.FirstOrDefault(beaker => beaker.Beaker == Locks.Bag.SelectedName).Colour;
        if (Locks.Bag.SelectedName is not { } chosen || !Beakers.Any(beaker => beaker.Beaker == chosen))
        {
            ShowTop(NoBeaker);
            return;
        }

        isEnable = true;
        m_MyKey[index] = (int)colour;
        var beaker = Array.FindIndex(Beakers, candidate => candidate.Beaker == chosen);
        Locks.SaveMissionData(PouredKey, Locks.GetMissionData(PouredKey, 0) | (1 << beaker));
        Locks.Bag.UseItem(destroy: true);
        runPourWater(index, colour);
    }

    private void runPourWater(int place, WaterColor colour)
    {
        var channel = m_waterChannelImage[Math.Min(m_index, m_waterChannelImage.Length - 1)];
        var landed = m_waterImage[place];
        var over = new Vector2(PlaceSpacing * place, 0);
        m_utensilImage.Node.AnchoredPosition = (_beakerStart ??= m_utensilImage.Node.AnchoredPosition) + over;
        m_utensilWaterImage.Node.AnchoredPosition = (_streamStart ??= m_utensilWaterImage.Node.AnchoredPosition) + over;
        var liquid = Liquids[(int)colour] with { A = 0 };
        (m_utensilWaterImage.Color, landed.Color) = (liquid, liquid);
        Fill(channel, colour);
        channel.Color = channel.Color with { A = 0 };
        Locks.PlaySound(nameof(SoundName.usePigment));
        Tweens.Sequence()
            .Append(m_utensilImage.TweenAlpha(1, StepSeconds))
            .Join(m_utensilWaterImage.TweenAlpha(1, StepSeconds))
            .Append(landed.TweenAlpha(1, StepSeconds))
            .Append(channel.TweenAlpha(1, StepSeconds))
            .Append(m_utensilImage.TweenAlpha(0, StepSeconds))
            .Join(m_utensilWaterImage.TweenAlpha(0, StepSeconds))
            .Join(landed.TweenAlpha(0, StepSeconds))
            .AppendInterval(StepSeconds)
            .AppendCallback(() => Poured(place));
    }

    private void Poured(int place)
    {
        isEnable = false;
        m_index++;
        var right = m_MyKey[place] == m_Key[place];
        if (right && m_MyKey.SequenceEqual(m_Key))
        {
            Locks.SaveMissionData(PouredKey, 0);
            LockOpen();
            Array.ForEach([.. Beakers.Select(beaker => beaker.Beaker)], Locks.Bag.DeleteItem);
        }
        else if (m_index >= m_Key.Length)
        {
            initPourWater();
            GiveBackPoured();
            m_index = 0;
            Refuse(Node);
            if (!right)
            {
                ShowTop(WrongOrder);
            }
        }
    }

    /// <summary>Shows a channel full of a colour: its own picture if it has one, else its picture tinted.</summary>
    private void Fill(Image channel, WaterColor colour)
    {
        if (m_waterColorSprite.ElementAtOrDefault((int)colour) is { } full)
        {
            channel.Sprite = full;
        }
        else
        {
            channel.Color = Liquids[(int)colour] with { A = channel.Color.A };
        }
    }

    // The poured beakers are kept as one bit each, in the order of the table.
    private void GiveBackPoured()
    {
        var poured = Locks.GetMissionData(PouredKey, 0);
        Locks.SaveMissionData(PouredKey, 0);
        foreach (var (index, (beaker, _)) in Beakers.Index())
        {
            if ((poured & (1 << index)) != 0)
            {
                Locks.Bag.Give(beaker);
            }
        }
    }

    private void initPourWater()
    {
        m_utensilImage.Hide();
        m_utensilWaterImage.Hide();
        Array.ForEach(m_waterChannelImage, channel => channel.Hide());
        Array.ForEach(m_waterImage, landed => landed.Hide());
        Array.Fill(m_MyKey, -1);
    }
}
