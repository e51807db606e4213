/*
 * Shows the nest close up, keeps one endless hornet patrol in seq, and on opening starts a warning
 * chat while the first of two stored keys is set and the second is not.
 */
namespace Wendmark;

/// <summary>The hornets' nest close: a hornet patrols to and fro in front of it.</summary>
public sealed class WMHornetsNestPop : BagPopBase
{
    private const string InsecticideFound = "WMGet3CKInsecticide";
    private const string InsecticideReachedHim = "WMGet3CKInsecticide2";
    private const string Warning = "S10260";
    private const float LegSeconds = 2;
    private static readonly Vector2 NearEnd = new(3, -14);
    private static readonly Vector2 FarEnd = new(-200, -140);

    [Required] public Image m_beeImage = null!;

    public Sequence? seq;

    public override void Open()
    {
        base.Open();
        // The sequence loops without end, so a second opening keeps the running patrol instead of
        // stacking another on the same picture.
        if (seq == null)
        {
            BeeAction();
        }

        if (GameDataManager.GetOpreationData(InsecticideFound) && !GameDataManager.GetOpreationData(InsecticideReachedHim))
        {
            Running.StartChat(Warning, save: true);
        }
    }

    public void BeeAction()
    {
        seq?.Kill();
        var bee = m_beeImage.Node;
        // One round is two legs of 2 seconds; the x scale of -1 mirrors the picture for the leg to
        // FarEnd.
        seq = Tweens.Sequence().SetTarget(m_beeImage)
            .AppendCallback(() => bee.LocalScale = Vector2.One)
            .Append(bee.TweenLocalMove(NearEnd, LegSeconds))
            .AppendCallback(() => bee.LocalScale = new Vector2(-1, 1))
            .Append(bee.TweenLocalMove(FarEnd, LegSeconds))
            .SetLoops(-1);
    }
}
