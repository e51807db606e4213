namespace Game02;

/// <summary>The bed, close: the pillow rustles, and under the bed lies only dust.</summary>
public sealed class BesideOfBed : BagPopBase
{
    private const string Pillow = "2700";
    private const string Below = "2701";

    public void IClickBed() => UIRoot.Instance.ShowTop(Pillow);

    public void IClickBelow() => UIRoot.Instance.ShowTop(Below);
}
