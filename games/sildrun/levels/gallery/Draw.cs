/*
 * Turns taps on the picture's five areas into colouring and tracks which areas hold the right
 * colour. Each tap handler passes its two images, its right colour and a setter to a shared
 * routine, which reads the selected pencil from the bag, tints both images and updates the area's
 * flag. The flags are then checked together: right areas save level flags, and five right at once
 * run the finishing sequence. The pencil read by the last tap is shared state, so the bag must be
 * read before anything is tinted or compared.
 */
namespace Game02;

/// <summary>
/// The grey copy of the side room's picture: five areas coloured with the pencil selected in the bag. Each area right
/// opens something in the gallery; all five right use the pencils up and swing the frame aside.
/// </summary>
public sealed class Draw : BagPopBase
{
    /// <summary>
    /// Mission8 reads this key as well, to show the finished picture again when the level is set
    /// up.
    /// </summary>
    public const string Finished = "PaintingRightColor";

    private const float HitThreshold = 0.1f;
    private const string Grey = "2802";
    private const string AllRight = "216";

    public enum PaintingColor
    {
        /// <summary>
        /// No area has this as its right colour, so rubbing one out makes its flag false.
        /// </summary>
        PaintingNone = 1,
        PaintingYellow,
        PaintingPurple,
        PaintingGrey,
        PaintingBule,
        PaintingGreygreen,
    }

    /// <summary>The pencils in the order the bag is asked for them, the eraser last, with their tints.</summary>
    private static readonly (string Item, PaintingColor Color, Color Tint)[] Pencils =
    [
        ("M8Yellowpencil", PaintingColor.PaintingYellow, Color.FromBytes(225, 227, 121)),
        ("M8Purplepencil", PaintingColor.PaintingPurple, Color.FromBytes(144, 107, 171)),
        ("M8Greypencil", PaintingColor.PaintingGrey, Color.FromBytes(183, 183, 183)),
        ("M8Bluepencil", PaintingColor.PaintingBule, Color.FromBytes(102, 173, 235)),
        ("M8Greygreenpencil", PaintingColor.PaintingGreygreen, Color.FromBytes(91, 93, 75)),
        ("M8Eraser", PaintingColor.PaintingNone, Color.White),
    ];

    /// <summary>Shown by the finished picture, switched on first if they wait switched off.</summary>
    public Image[] m_ShowImage = [];

    public Image[] m_HideImage = [];

    public Window_Bag bag = null!;

    /// <summary>Each area twice: the upper-case image takes the taps, and both are tinted.</summary>
    [Required] public Image Sky = null!, sky = null!, Moon = null!, moon = null!, Grass = null!, grass = null!;

    [Required] public Image Land = null!, land = null!, Mountain = null!, mountain = null!;

    /// <summary>
    /// These follow the current tint, not the best one so far: a right area painted over with
    /// another colour turns false again.
    /// </summary>
    public bool IsSkyRightColor, IsMoonRightColor, IsGrassRightColor, IsLandRightColor, IsMountainRightColor;

    /// <summary>The last tap had a pencil or the eraser selected.</summary>
    public bool IsIGetPencil;

    public PaintingColor PencilColor = PaintingColor.PaintingNone;

    private Color _tint = Color.White;

    protected override void OnCreate()
    {
        foreach (var area in new[] { Sky, Moon, Grass, Land, Mountain })
        {
            area.AlphaHitThreshold = HitThreshold;
        }

        bag = Window_Bag.GetWindow();
    }

    public override void Btn_Open()
    {
        // The grey hint needs both tests: one right area silences it, and so does the saved flag,
        // which holds even when these fields are all false.
        var anyRight = IsSkyRightColor || IsMoonRightColor || IsGrassRightColor || IsLandRightColor || IsMountainRightColor;
        if (!anyRight && !GameDataManager.GetOpreationData(Finished))
        {
            UIRoot.Instance.ShowTop(Grey);
        }

        base.Btn_Open();
    }

    public void ClickSky() => Colour(Sky, sky, PaintingColor.PaintingYellow, right => IsSkyRightColor = right);

    public void ClickMoon() => Colour(Moon, moon, PaintingColor.PaintingBule, right => IsMoonRightColor = right);

    public void ClickGrass() => Colour(Grass, grass, PaintingColor.PaintingGrey, right => IsGrassRightColor = right);

    public void ClickLand() => Colour(Land, land, PaintingColor.PaintingPurple, right => IsLandRightColor = right);

    public void ClickMountain() =>
        Colour(Mountain, mountain, PaintingColor.PaintingGreygreen, right => IsMountainRightColor = right);

    private void Colour(Image area, Image ink, PaintingColor rightColour, Action<bool> setRight)
    {
        OnClickDraw();
        if (!IsIGetPencil)
        {
            // Without a pencil the tap ends here, so a tint left from an earlier tap is not
            // applied.
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.UsePencil);
        UpdateColor(area);
        UpdateColor(ink);
        // Must come before the check below, which reads the flag. Blue on the moon gives true and
        // saves PCM8BuleRight; purple there gives false, though a flag saved earlier stays saved.
        setRight(PencilColor == rightColour);
        PaintHaveRightColor();
    }

    /// <summary>Reads the selected pencil, if any.</summary>
    private void OnClickDraw()
    {
        // Cleared first, or a tap with nothing selected would reuse the previous pencil.
        IsIGetPencil = false;
        foreach (var (item, colour, tint) in Pencils)
        {
            if (bag.IsSelect(item))
            {
                IsIGetPencil = true;
                PencilColor = colour;
                _tint = tint;
                return;
            }
        }
    }

    private void UpdateColor(Image image) => image.Color = _tint;

    /// <summary>
    /// Runs after each stroke, so the areas can be finished in any order although the test for all
    /// five sits under the sky. Grass saves no flag of its own and counts only towards the five.
    /// </summary>
    private void PaintHaveRightColor()
    {
        if (IsSkyRightColor)
        {
            if (IsMoonRightColor && IsGrassRightColor && IsLandRightColor && IsMountainRightColor)
            {
                Celebrate();
            }

            LevelFlags.SaveOnce("PCM8YellowRight");
        }

        if (IsLandRightColor)
        {
            LevelFlags.SaveOnce("PCM8PurpleRight");
            LevelFlags.SaveOnce("PCM8MovePillow");
        }

        if (IsMountainRightColor)
        {
            LevelFlags.SaveOnce("PCM8GreenRight");
            LevelFlags.SaveOnce("PCM8OpenFloorPop");
        }

        if (IsMoonRightColor)
        {
            LevelFlags.SaveOnce("PCM8BuleRight");
        }
    }

    private void Celebrate()
    {
        // Takes the eraser too, as it is the last entry of the pencil table.
        DeletItem();
        foreach (var image in m_ShowImage)
        {
            image.Node.SetActive(true);
            image.Show();
        }

        Array.ForEach(m_HideImage, image => image.Hide());
        Array.ForEach(m_RayCastFalseImages, image => image.RaycastTarget = false);
        Array.ForEach(m_RayCastTrueImages, image => image.RaycastTarget = true);
        MissionManager.Instance.ClosePop();
        Window_Chat.ChargeStartChat(AllRight, save: true);
        GameDataManager.SaveOperationData(Finished);
        LevelFlags.SaveOnce("PCM8PushDown");
    }

    private void DeletItem()
    {
        foreach (var (item, _, _) in Pencils)
        {
            bag.DeleteItem(item);
        }
    }
}
