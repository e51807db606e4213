/*
 * Answers taps in the gorge with captions and plays lock and digging sounds once the matching
 * progress key is saved. Arrived restores the blasted rock from the Ignite key.
 */
namespace Scrpts.Game01;

/// <summary>The gorge's captions, the sounds of its two locks and the dig, and the blasted rock as the charge left it.</summary>
public sealed class M7ShowTop : WalkedInScript
{
    private const string Blasted = "BrokenStone";

    public void M7BtnTop1() => Story.Top("2020");

    public void M7BtnTop2() => Story.Top("2021");

    public void M7BtnTop3() => Story.Top("2022");

    public void M7BtnTop2056() => Story.Top("2056");

    public void M7FirstOpenStone1()
    {
        if (!Story.Has("M7FirstOpenStone1"))
        {
            Story.Save("M7FirstOpenStone1");
        }
    }

    public void OpenSound() => EffectIfDone("LeftLock", SoundName.gear);

    public void OpenSound1() => EffectIfDone("RightLock", SoundName.gear);

    public void Shovel() => EffectIfDone("Threshold", SoundName.Hedug);

    protected override void Arrived()
    {
        // The pattern also covers a missing node or image: either gives null, and the rock is
        // simply left alone.
        if (Story.Has("Ignite") && Node.Find(Blasted)?.GetComponent<Image>() is { } rock)
        {
            rock.Visiable();
        }
    }

    /// <summary>
    /// Saves nothing itself, so the sound plays on each call made after the key exists; the key
    /// must be saved before the call.
    /// </summary>
    private static void EffectIfDone(string key, SoundName sound)
    {
        if (Story.Has(key))
        {
            Story.Effect(sound);
        }
    }
}
