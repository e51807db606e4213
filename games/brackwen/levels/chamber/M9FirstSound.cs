/*
 * Sets up the lantern chamber and answers its taps. On a first visit OnStart runs Arrive, which
 * waits, starts dialogue 14 and hands it AllTrue to open the chamber when the lines end; later
 * starts call AllTrue directly. Progress lives in Story's saved keys, and BtnLight saves the one
 * M9Niche reads to open the niche.
 */
namespace Scrpts.Game01;

/// <summary>The lantern chamber: the arrival, its captions, the two paintings' lines, the lanterns and the altar board.</summary>
public sealed class M9FirstSound : Component
{
    private const float ArrivalDelay = 2;
    private const string Arrived = "GoMission9";
    private const string BoardSet = "SetM9Board";

    /// <summary>A-Ling's word on the altar, after her first.</summary>
    [Required] public Image btnChat42 = null!;

    /// <summary>The altar board.</summary>
    [Required] public Image btn42 = null!;

    /// <summary>Holds the chamber still until the arrival's lines have ended.</summary>
    [Required] public Image BeginMask = null!;

    public void BtnShowTop2039() => Story.Top("2039");

    public void BtnShowTop2061() => Story.Top("2061");

    public void BtnShowTop2062() => Story.Top("2062");

    public void BtnChat2009() => Story.Top("2009");

    public void BtnToPast() => Story.Once("40", "FirstToPast");

    public void BtnToFuture() => Story.Once("41", "FirstToFuture");

    public void OpenFuntureBook()
    {
        if (!Story.Has("OpenFutureBook"))
        {
            Story.Save("OpenFutureBook");
        }
    }

    public void GetM9Black() => Story.Chat("48");

    /// <summary>
    /// Red alone plays dialogue 39 and saves LightLantern; yellow afterwards skips the dialogue and
    /// saves LightTwoLantern. M9Niche.ShowComb checks that last key, so it must run after this.
    /// </summary>
    public void BtnLight()
    {
        var (red, yellow) = (Story.Has("LightRed"), Story.Has("LightYellow"));
        if ((red || yellow) && !Story.Has("LightLantern"))
        {
            Story.Chat("39");
            Story.Save("LightLantern");
        }

        if (red && yellow)
        {
            Story.Save("LightTwoLantern");
        }
    }

    /// <summary>
    /// Doubles as the dialogue's end callback and ignores its argument, so OnStart can pass an
    /// empty string.
    /// </summary>
    public void AllTrue(string paragraph)
    {
        btnChat42.RaycastTarget = true;
        btn42.RaycastTarget = true;
        BeginMask.RaycastTarget = false;
    }

    protected override void OnStart()
    {
        if (!Story.Has(Arrived))
        {
            StartRoutine(Arrive());
        }
        else
        {
            AllTrue("");
        }

        // Must follow AllTrue, which turns both altar targets on; a board already set needs them
        // off again.
        if (Story.Has(BoardSet))
        {
            btnChat42.RaycastTarget = false;
            btn42.RaycastTarget = false;
        }
    }

    private IEnumerator Arrive()
    {
        Story.Effect(SoundName.lastroom);
        yield return Wait.Seconds(ArrivalDelay);
        Story.Chat("14", AllTrue);
        // Saved as the lines start, not when they end, so a later start skips them and opens the
        // chamber at once.
        Story.Save(Arrived);
    }
}
