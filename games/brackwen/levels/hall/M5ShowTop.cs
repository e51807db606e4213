/*
 * Plays the hall's captions, one-time dialogues and the timed coffin opening, using Story's saved
 * keys as conditions. Arrived has the phonograph, if found, show its own state.
 */
namespace Scrpts.Game01;

/// <summary>The ancestral hall: its captions, the first looks at the coffin and the necklace, the coffin opening, and the phonograph as it was left.</summary>
public sealed class M5ShowTop : WalkedInScript
{
    private const float TurnSeconds = 5;
    private const float LidSeconds = 5;

    public void M5BtnTop2() => Story.Top("2016");

    public void M5BtnTop3() => Story.Top("2017");

    public void M5BtnTop5() => Story.Top("2005");

    public void M5BtnTop2042() => Story.Top("2042");

    public void M5FirstOpenCoffin() => Story.Once("34", "M5FirstOpenCoffin");

    public void M5FirstGetNeck() => Story.Once("35", "M5FirstGetNeck");

    public void PlayOpenBox()
    {
        if (Story.Has("LockM5Box3"))
        {
            Story.Effect(SoundName.OpentheWoodenCase);
        }
    }

    public void M5Chat45()
    {
        if (Story.Has("SetM5TaiJi") && !Story.Has("OnlyClickM5Tj"))
        {
            // Saved before the routine starts, so another tap during the ten seconds of sounds
            // cannot start a second opening.
            Story.Save("OnlyClickM5Tj");
            StartRoutine(CoffinOpens());
        }
    }

    protected override void Arrived() => Node.Find("phonograph")?.GetComponent<M5PhonographGame>()?.ShowInRoom();

    /// <summary>
    /// The two waits run in turn: the lid sounds at 5 seconds and dialogue 45 starts at 10.
    /// </summary>
    private IEnumerator CoffinOpens()
    {
        Story.Effect(SoundName.TaijiRotation);
        yield return Wait.Seconds(TurnSeconds);
        Story.Effect(SoundName.Openthecoffin);
        yield return Wait.Seconds(LidSeconds);
        Story.Chat("45");
    }
}
