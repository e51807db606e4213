/*
 * Lets a tap pick up a collectable: the shared handler checks the tap and completes the target,
 * and a subclass's Collect stores its name through GameDataManager.
 */
namespace GRV;

/// <summary>A diary page or a photo, lying in a scene.</summary>
public abstract class CollectionTarget : OperationItem
{
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsTap(nothingIsWrongItem: true))
        {
            SoundManager.Instance.PlayEffect(SoundName.pickup);
            // Collect goes in as the callback, so CompleteTween decides when it runs; the sound
            // does not wait.
            CompleteTween(Collect);
        }
    }

    protected abstract void Collect();
}

public class OperationGetBook : CollectionTarget
{
    /// <summary>The page.</summary>
    public string m_BookName = "";

    protected override void Collect() => GameDataManager.AddBook(m_BookName);
}

public class OperationGetPhoto : CollectionTarget
{
    /// <summary>The photo.</summary>
    public string m_PhotoName = "";

    protected override void Collect() => GameDataManager.AddPhoto(m_PhotoName);
}
