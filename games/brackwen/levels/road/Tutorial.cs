namespace Scrpts.Game01;

/// <summary>
/// The seven spotlight steps after the crash. Each step is saved by the spotlight as its key; a restart resumes at the
/// first step that is missing.
/// </summary>
public sealed class Tutorial(Game.Guide guide)
{
    /// <summary>Stored once the last step is done; no spotlight shows again.</summary>
    public const string Done = "HasGuide";

    private const float FingerTravelY = 200;


    /// <summary>The tutorial of the game's own spotlight.</summary>
    public static Tutorial Running => new(UIRoot.Instance.m_Guide);

    public static bool IsDone => GameDataManager.GetSetttingData(Done, false);

    public static bool IsStepDone(string step) => GameDataManager.GetOpreationData(step);

    /// <summary>Whether only the last step, out of the car, is left.</summary>
    public static bool OnlyLastStepLeft => !IsDone && IsStepDone("guide06");

    public void guide01() => Tap(400, 240, 70, nameof(guide01), guide02);

    public void guide02() => Tap(0, -100, 80, nameof(guide02), () => AfterChat("50", guide03));

    public void guide03()
    {
        guide.InitClick(0, 0, 250, nameof(guide03), guide04, Spotlight.DragStep);
        SweepFinger();
    }

    public void guide04() => Tap(390, 210, 70, nameof(guide04), () => AfterChat("51", guide05));

    public void guide05() => Tap(-280, 30, 70, nameof(guide05), guide06);

    public void guide06() => Tap(-20, -40, 100, nameof(guide06), () => AfterChat("52", guide07));

    public void guide07() => Tap(-500, -250, 70, nameof(guide07), () => GameDataManager.SaveSetting(Done, "1"));

    /// <summary>Opens the step that a restart should show.</summary>
    public void Resume()
    {
        if (!IsStepDone(nameof(guide01)) || !IsStepDone(nameof(guide02)))
        {
            guide01();
        }
        else if (!IsStepDone(nameof(guide03)))
        {
            Tap(400, 240, 100, nameof(guide01), guide03);
        }
        else if (!IsStepDone(nameof(guide04)))
        {
            Tap(400, 240, 100, nameof(guide01), guide04);
        }
        else if (!IsStepDone(nameof(guide05)))
        {
            guide05();
        }
        else if (!IsStepDone(nameof(guide06)))
        {
            Tap(-280, 30, 70, nameof(guide05), guide06);
        }
        else
        {
            // Left between the sixth step and the last: the last is all that remains.
            guide07();
        }
    }

    private void Tap(float x, float y, float radius, string step, Action finished) =>
        guide.InitClick(x, y, radius, step, finished);

    private static void AfterChat(string paragraph, Action next)
    {
        if (!Window_Chat.StartChat(paragraph, save: true, next))
        {
            next();
        }
    }

    // The drag step shows a finger that slides up the picture and fades, over and over, until the drag is made.
    private void SweepFinger()
    {
        var finger = guide.m_FingerTrans;
        Tweens.Kill(finger, complete: true);
        var image = finger.Require<Image>();
        image.Alpha = 1;
        guide.m_Tweener = Tweens.Sequence()
            .Insert(0, finger.TweenAnchoredMoveY(FingerTravelY, 1))
            .Insert(0.5f, image.TweenAlpha(0, 0.5f))
            .SetLoops(-1, LoopType.Restart);
    }
}
