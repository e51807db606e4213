namespace Wendmark;

/// <summary>The Clown's face on the haunted house's wall: pieces brought from the bag and dragged home, each drop saved.</summary>
public sealed class WMClownJigsawLock : LockJigsawBase;

/// <summary>
/// A piece of the Clown's face. Dropped on another piece's quarter of the frame, it shakes and goes back beside the
/// frame where it was laid, so that a wrong try answers and no piece is left hiding the right one's place.
/// </summary>
public sealed class WMJigsawPart : JigsawPart
{
    public override void OnEndDrag(PointerEvent pointer)
    {
        if (OnAnotherPlace())
        {
            Node.AnchoredPosition = Home;
            Node.Refuse();
        }

        base.OnEndDrag(pointer);
    }

    private bool OnAnotherPlace()
    {
        var half = Node.Size / 2;
        return !NearItsPlace() && Node.Parent!.Children
            .Select(sibling => sibling.GetComponent<WMJigsawPart>())
            .Any(other => other != null && other != this
                && Vector2.LessThanOrEqualAll(Vector2.Abs(Node.AnchoredPosition - other.m_RegionPos), half));
    }
}
