namespace Wendmark;

/// <summary>The Clown's face on the haunted house's wall: pieces brought from the bag and dragged home, each drop saved.</summary>
public sealed class WMClownJigsawLock : LockJigsawBase
{
    private const string FaceBoard = "2209";
    private const string NotAPiece = "632";

    /// <summary>
    /// A tap on the frame, on one of its quarters (1 to 4) or on its tag (0): a piece chosen in the bag goes on the board,
    /// and on a quarter it is laid there; with nothing or something else chosen, a line says what the board wants.
    /// </summary>
    public void Btn_SetPartOn(int quarter)
    {
        if (JigsawPart.ForItem(Locks.Bag.SelectedName, m_PartName, m_Parts) is not { } part)
        {
            UIRoot.Instance.ShowFloatingTextId(string.IsNullOrEmpty(Locks.Bag.SelectedName) ? FaceBoard : NotAPiece, restart: true);
            return;
        }

        Btn_SetPart();
        if (m_Parts.ElementAtOrDefault(quarter - 1) is { } place && part is WMJigsawPart piece && piece.LayOn(place.m_RegionPos))
        {
            ChargeCorrect();
        }
    }
}

/// <summary>
/// A piece of the Clown's face. Dropped on another piece's quarter of the frame, it shakes and goes back beside the
/// frame where it was laid, so that a wrong try answers and no piece is left hiding the right one's place.
/// </summary>
public sealed class WMJigsawPart : JigsawPart
{
    private const float GoBackSeconds = 0.3f;

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!NearItsPlace() && QuarterAt(Node.AnchoredPosition) is { } other && other != this)
        {
            Node.AnchoredPosition = Home;
            Node.Refuse();
        }

        base.OnEndDrag(pointer);
    }

    /// <summary>
    /// Laid from the bag on a quarter of the frame: its own takes it in; on another's it shakes, and goes back beside the
    /// frame where it was laid.
    /// </summary>
    public bool LayOn(Vector2 place)
    {
        var picture = Node.Require<Image>();
        Tweens.Kill(picture);
        picture.Alpha = 1;
        if (QuarterAt(place) == this)
        {
            SetComplete();
            return true;
        }

        var laid = Home;
        Node.AnchoredPosition = place;
        Node.Refuse().OnComplete(() => Node.TweenAnchoredMove(laid, GoBackSeconds));
        return false;
    }

    // The piece whose quarter of the frame holds the point.
    private WMJigsawPart? QuarterAt(Vector2 point)
    {
        var half = Node.Size / 2;
        return Node.Parent!.Children
            .Select(sibling => sibling.GetComponent<WMJigsawPart>())
            .FirstOrDefault(piece => piece != null && Vector2.LessThanOrEqualAll(Vector2.Abs(point - piece.m_RegionPos), half));
    }
}
