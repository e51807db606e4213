/*
 * Drives an animator through an integer parameter and checks where its clip puts the node and how
 * often the clip's end event fires.
 */
namespace Velmora.Tests.Engine;

public sealed class ClipTests
{
    [Fact]
    public void AnAnimatorFollowsItsParameterAndTheClipMovesFromRestAndRaisesItsEndEventOnce()
    {
        using var test = new TestWorld();
        var blade = new Node("blade") { AnchoredPosition = new(10, 200) };
        var ends = 0;
        var end = new ClipEvent { Time = 1 };
        end.Call.AddListener(() => ends++);
        var fall = new ClipTrack { Target = blade, Property = ClipProperty.Y, Keys = [new(0, 0), new(1, -100)] };
        var animator = blade.AddComponent<Animator>();
        animator.Clips = [new Clip { Name = "fall", Tracks = [fall], Events = [end] }];
        animator.Transitions = [new AnimatorTransition { To = "fall", Parameter = "Rope", Value = 2 }];
        animator.Speed = 2;

        animator.SetInteger("Rope", 1);
        test.Run(1);
        // The transition asks for the value 2, so with 1 a whole second passes without a clip.
        Assert.Null(animator.Current);

        animator.SetInteger("Rope", 2);
        test.Run(0.25f);
        // At speed 2, 0.25 s is clip time 0.5, where the track stands at -50; added to the resting
        // 200 that gives 150.
        Assert.Equal(150, blade.AnchoredPosition.Y, 0.01);
        test.Run(2);
        Assert.Equal((new Vector2(10, 100), 1), (blade.AnchoredPosition, ends));
    }
}
