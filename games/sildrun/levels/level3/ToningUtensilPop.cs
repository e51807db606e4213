/*
 * Works as a small state machine: a click reads the item selected in the bag, decides the next
 * colorType, paints it through updateColor and lets getAllItem save what is held. An empty bowl
 * takes its colour from Fillings; a filled one goes through Mixed, which hands out the beakers.
 * colorCurr is the state last painted, so updateColor must follow each change of colorType.
 * Pouring takes nothing out of the bag; pigments and syringe go only when the set is complete.
 */
namespace Game02;

/// <summary>
/// Level 3's mixing bowl: a pigment, the cyan syringe or a beaker poured in, then a second one, gives a new beaker by
/// fixed rules. The bowl empties when it closes; once all four beakers are held it closes itself.
/// </summary>
public sealed class ToningUtensilPop : PopBase
{
    private const string Emptied = "2301";
    private const string AlreadyHeld = "2306";
    private const string NothingToPour = "2307";
    private const string Orange = "M3PigmentOrange";
    private const string Yellow = "M3PigmentYellow";
    private const string Magenta = "M3PigmentMagenta";
    private const string Syringe = "M3Syringe";
    private const string Blue = "M3BeakerBlue";
    private const string Green = "M3BeakerGreen";
    private const string Red = "M3BeakerRed";
    private const string Violet = "M3BeakerViolet";

    /// <summary>Items that the bowl takes no notice of.</summary>
    private static readonly string[] Ignored = ["M3NullSyringe", "M3AdhesiveTape", "M3FingerprintAdhesiveTape"];

    private static readonly (string Item, ColorEffect Colour)[] Fillings =
    [
        (Magenta, ColorEffect.UtensilColorMagenta), (Orange, ColorEffect.UtensilColorOrange),
        (Yellow, ColorEffect.UtensilColorYellow), (Syringe, ColorEffect.UtensilColorCyan),
        (Blue, ColorEffect.UtensilColorBlue), (Green, ColorEffect.UtensilColorGreen),
        (Red, ColorEffect.UtensilColorRed), (Violet, ColorEffect.UtensilColorPurple),
    ];

    /// <summary>
    /// Each pair is listed in both pouring orders, since the lookup matches held and added exactly.
    /// Orange and green are in no pair, so neither mixes into anything.
    /// </summary>
    private static readonly (ColorEffect Held, string Added, string Beaker)[] Mixes =
    [
        (ColorEffect.UtensilColorYellow, Syringe, Green), (ColorEffect.UtensilColorYellow, Magenta, Red),
        (ColorEffect.UtensilColorMagenta, Yellow, Red), (ColorEffect.UtensilColorMagenta, Syringe, Blue),
        (ColorEffect.UtensilColorCyan, Yellow, Green), (ColorEffect.UtensilColorCyan, Magenta, Blue),
        (ColorEffect.UtensilColorBlue, Red, Violet), (ColorEffect.UtensilColorRed, Blue, Violet),
    ];

    /// <summary>Each beaker, with the flag saved while it is held, in the order they are saved.</summary>
    private static readonly (string Beaker, string Flag)[] Beakers =
        [(Green, "PCM4PigmentGreenOver"), (Violet, "PCM4PigmentVioletOver"), (Red, "PCM4PigmentRedOver"), (Blue, "PCM4PigmentBlueOver")];

    /// <summary>
    /// States without an entry, such as UtensilColorRepetition, have no liquid to draw; updateColor
    /// relies on their absence here.
    /// </summary>
    private static readonly IReadOnlyDictionary<ColorEffect, Color> Liquids = new Dictionary<ColorEffect, Color>
    {
        [ColorEffect.UtensilColorOrange] = Color.FromBytes(247, 169, 0),
        [ColorEffect.UtensilColorYellow] = Color.FromBytes(242, 233, 0),
        [ColorEffect.UtensilColorMagenta] = Color.FromBytes(201, 0, 194),
        [ColorEffect.UtensilColorCyan] = Color.FromBytes(0, 247, 232),
        [ColorEffect.UtensilColorBlue] = Color.FromBytes(0, 60, 212),
        [ColorEffect.UtensilColorGreen] = Color.FromBytes(53, 193, 0),
        [ColorEffect.UtensilColorRed] = Color.FromBytes(230, 0, 11),
        [ColorEffect.UtensilColorPurple] = Color.FromBytes(106, 0, 212),
    };

    /// <summary>What the bowl holds, and what it has been told to show.</summary>
    public enum ColorEffect
    {
        /// <summary>
        /// Starting at 1 keeps 0 outside the states: in colorCurr it means nothing painted yet, and
        /// in OnClickUtensil a failed lookup.
        /// </summary>
        UtensilColorNone = 1,
        UtensilColorOrange,
        UtensilColorYellow,
        UtensilColorMagenta,
        UtensilColorCyan,
        UtensilColorBlue,
        UtensilColorGreen,
        UtensilColorRed,
        UtensilColorPurple,

        /// <summary>A mix whose beaker is held already.</summary>
        UtensilColorRepetition,

        /// <summary>The content has just gone into a new beaker.</summary>
        UtensilColorEmpty,
    }

    /// <summary>The liquid in the bowl.</summary>
    [Required] public Image m_colorLumpImage = null!;

    private ColorEffect colorType = ColorEffect.UtensilColorNone;
    private ColorEffect colorCurr;

    public ToningUtensilPop() => m_ShowFg = true;

    private static ITemplateBag Bag => Running.Bag;

    private static string? Selected => Fillings.Select(filling => filling.Item).Concat(Ignored).FirstOrDefault(Bag.IsSelect);

    public override void Open()
    {
        (colorType, colorCurr) = (ColorEffect.UtensilColorNone, 0);
        // colorCurr is 0 and colorType 1, so updateColor gets past its early return and hides the
        // lump; first holds back the emptied message.
        updateColor(first: true);
        base.Open();
    }

    public override void Close()
    {
        (colorType, colorCurr) = (ColorEffect.UtensilColorNone, 0);
        // The same reset forces a repaint, so the emptied message shows even if the bowl held
        // nothing.
        updateColor(first: false);
        base.Close();
    }

    public void OnClickUtensil()
    {
        var selected = Selected;
        if (selected != null && Ignored.Contains(selected))
        {
            return;
        }

        // After a mix, colorCurr stays at one of these two states, so the next item starts a fresh
        // mix without an emptying click in between.
        var empty = colorType == ColorEffect.UtensilColorNone || colorCurr is ColorEffect.UtensilColorRepetition or ColorEffect.UtensilColorEmpty;
        if (empty && selected == null)
        {
            ShowTop(NothingToPour);
            return;
        }

        if (empty)
        {
            colorType = Fillings.FirstOrDefault(filling => filling.Item == selected).Colour is var filled && filled != 0 ? filled : colorType;
        }
        else
        {
            colorType = Mixed(selected);
        }

        updateColor(first: false);
        getAllItem();
    }

    public void updateColor(bool first)
    {
        if (colorType == colorCurr)
        {
            return;
        }

        if (colorType == ColorEffect.UtensilColorNone)
        {
            m_colorLumpImage.Hide();
            if (!first)
            {
                ShowTop(Emptied);
            }
        }
        else
        {
            m_colorLumpImage.InVisiable();
            if (Liquids.TryGetValue(colorType, out var liquid))
            {
                m_colorLumpImage.Color = liquid with { A = 0 };
            }
            else if (colorType == ColorEffect.UtensilColorRepetition)
            {
                ShowTop(AlreadyHeld);
            }
        }

        colorCurr = colorType;
        // After a new beaker or a repeated mix there is no liquid, and the lump stays as
        // InVisiable left it.
        if (Liquids.ContainsKey(colorType))
        {
            m_colorLumpImage.Show();
        }
    }

    public void getAllItem()
    {
        if (Beakers.All(beaker => Bag.HasItem(beaker.Beaker)))
        {
            Array.ForEach([Syringe, Orange, Yellow, Magenta], Bag.DeleteItem);
            Running.Progress.SaveOperationData("M4PigmentOver");
            Btn_Close();
        }

        // Reached even after the closing above, so the flag of the beaker that completed the set
        // is saved too.
        foreach (var (_, flag) in Beakers.Where(beaker => Bag.HasItem(beaker.Beaker)))
        {
            Running.Progress.SaveOperationData(flag);
        }
    }

    /// <summary>What the second thing poured in does to the bowl's colour.</summary>
    private ColorEffect Mixed(string? added)
    {
        // Yellow held and the syringe added, for example, finds Green: the result is
        // UtensilColorEmpty, or UtensilColorRepetition if that beaker is already in the bag.
        // Without a match the default tuple's Beaker is null, and the checks below decide.
        if (Mixes.FirstOrDefault(mix => mix.Held == colorType && mix.Added == added).Beaker is { } beaker)
        {
            return GiveUnlessHeld(beaker);
        }

        // A first pouring without a matching partner is thrown away: orange with anything, yellow
        // on yellow, or a click with nothing selected.
        if (colorType is ColorEffect.UtensilColorYellow or ColorEffect.UtensilColorMagenta or ColorEffect.UtensilColorCyan
            or ColorEffect.UtensilColorOrange)
        {
            return ColorEffect.UtensilColorNone;
        }

        // Only the four beaker colours get this far, as the caller treats the other states as
        // empty, so First finds an item.
        var held = Fillings.First(filling => filling.Colour == colorType).Item;
        // Pouring left the beaker in the bag, so while it is there a wrong partner or an
        // empty-handed click just empties the bowl: blue, then yellow, gives UtensilColorNone.
        if (Bag.HasItem(held))
        {
            return ColorEffect.UtensilColorNone;
        }

        return added != null ? ColorEffect.UtensilColorRepetition : GiveUnlessHeld(held);
    }

    private static ColorEffect GiveUnlessHeld(string beaker)
    {
        if (Bag.HasItem(beaker))
        {
            return ColorEffect.UtensilColorRepetition;
        }

        Bag.Give(beaker);
        return ColorEffect.UtensilColorEmpty;
    }
}
