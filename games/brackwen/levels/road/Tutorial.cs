namespace Scrpts.Game01;

/// <summary>
/// The seven spotlight steps after the crash. Each step is saved by the spotlight as its key; a restart resumes at the
/// first step that is missing. A step opens only where its control can be tapped: until then the spotlight first points
/// at the control that brings it back (the help button for the hint's steps, the car door for those inside the car), or
/// waits while a dialogue or a window covers it, so that nothing the player closes leaves it pointing at nothing.
/// </summary>
public sealed class Tutorial(Game.Guide guide)
{
    /// <summary>Stored once the last step is done; no spotlight shows again.</summary>
    public const string Done = "HasGuide";

    private const string Waiting = "TutorialWaits";
    private const float FingerTravelY = 200;
    private const float BridgeRadius = 100;
    private const int Buy = 1, Drag = 2, CloseHints = 3, CarDoor = 4, Key = 5, Last = 6;

    private static readonly Step[] Steps =
    [
        new("guide01", new(400, 240), 70),
        new("guide02", new(0, -100), 80, "50"),
        new("guide03", new(0, 0), 250, Kind: Spotlight.DragStep),
        new("guide04", new(390, 210), 70, "51"),
        new("guide05", new(-280, 30), 70),
        new("guide06", new(-20, -40), 100, "52"),
        new("guide07", new(-500, -250), 70),
    ];

    /// <summary>The tutorial of the game's own spotlight.</summary>
    public static Tutorial Running => new(UIRoot.Instance.m_Guide);

    public static bool IsDone => GameDataManager.GetSetttingData(Done, false);

    public static bool IsStepDone(string step) => GameDataManager.GetOpreationData(step);

    /// <summary>Whether only the last step, out of the car, is left.</summary>
    public static bool OnlyLastStepLeft => !IsDone && IsStepDone("guide06");

    private static bool HintBought => GameDataManager.tipData?.TipConsume.Exists(hint => hint.unlock) == true;

    public void guide01() => Show(0);

    /// <summary>Opens the step that a restart should show: the first missing, or the first of all while buying is.</summary>
    public void Resume()
    {
        var missing = Array.FindIndex(Steps, step => !IsStepDone(step.Name));
        Show(missing switch
        {
            < 0 => Last,
            <= Buy => 0,
            _ => missing,
        });
    }

    private void Show(int index)
    {
        CoroutineManager.Instance.RemoveCoroutine(Waiting);
        if (index is Drag or CloseHints && !HintBought)
        {
            // A buying step done without a hint bought found the purse short: the hint's steps are passed over.
            Show(IsStepDone(Steps[Buy].Name) ? FirstMissingFrom(CarDoor) : Buy);
            return;
        }

        if (index == Buy && HintBought)
        {
            Show(Drag);
            return;
        }

        var step = Steps[index];
        if (CanTap(step))
        {
            // The spotlight ends its step before the tap reaches the control: what follows looks a frame later.
            Open(step, () => Later(() => After(index)));
        }
        else if (BridgeTo(index) is { } bridge && CanTap(bridge))
        {
            Open(bridge, () => Later(() => Show(index)));
        }
        else
        {
            Later(() => Show(index));
        }
    }

    private static int FirstMissingFrom(int index)
    {
        while (index < Last && IsStepDone(Steps[index].Name))
        {
            index++;
        }

        return index;
    }

    // What brings back a step's control once it was closed: the help button, or the car door.
    private static Step? BridgeTo(int index) => index switch
    {
        Buy or Drag or CloseHints => Steps[0] with { Radius = BridgeRadius },
        Key or Last => Steps[CarDoor],
        _ => null,
    };

    private void After(int index)
    {
        var step = Steps[index];
        if (index == Last)
        {
            GameDataManager.SaveSetting(Done, "1");
        }
        else if (index == Buy && !HintBought)
        {
            Show(CarDoor);
        }
        else if (step.Chat is { } chat)
        {
            AfterChat(chat, () => Show(index + 1));
        }
        else
        {
            Show(index + 1);
        }
    }

    private void Open(Step step, Action finished)
    {
        guide.InitClick(step.At.X, step.At.Y, step.Radius, step.Name, finished, step.Kind);
        if (step.Kind == Spotlight.DragStep)
        {
            SweepFinger();
        }
    }

    // Whether the frontmost thing at the step's place is its control: a scroll view for a drag, else one marked for it.
    private bool CanTap(Step step)
    {
        var point = guide.Node.ToWorld(step.At);
        var front = HitTest.All(point).FirstOrDefault(hit => !hit.IsWithin(guide.Node));
        return step.Kind == Spotlight.DragStep
            ? front?.GetComponentInParent<ScrollView>() != null
            : front?.GetComponentInParent<GuideStep>()?.IsHaveStep(step.Name) == true;
    }

    private static void Later(Action next) => CoroutineManager.Instance.AddCoroutine(Waiting, WaitFrameThen(next));

    private static IEnumerator WaitFrameThen(Action next)
    {
        yield return Wait.Frame;
        next();
    }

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

    /// <param name="At">The hole's centre, from the middle of the screen.</param>
    /// <param name="Chat">The dialogue that follows it.</param>
    private sealed record Step(string Name, Vector2 At, float Radius, string? Chat = null, int Kind = Spotlight.TapStep);
}
