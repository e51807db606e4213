namespace Game02;

/// <summary>The laboratory door's recorder: the first of the card or the print is given here, the other on its own place.</summary>
public sealed class FingerprintLock : BagPopBase
{
    private const string Tape = "M3FingerprintAdhesiveTape";
    private const string Card = "M3Magcard";
    private const string WantsBoth = "2311";

    [Required] public FingerprintCardOrItem fingerprintItem = null!;

    [Required] public SwipingCardGetOrSetItem cardItem = null!;

    public void OnClickRecorderButton()
    {
        if (GameDataManager.GetOpreationData(LaboratoryDoor.Swiped) || GameDataManager.GetOpreationData(LaboratoryDoor.Printed))
        {
            return;
        }

        var bag = Window_Bag.GetWindow();
        if (bag.IsSelect(Tape))
        {
            fingerprintItem.OnPointerClick(new PointerEvent());
        }
        else if (bag.IsSelect(Card))
        {
            cardItem.OnPointerClick(new PointerEvent());
        }
        else
        {
            ShowTop(WantsBoth);
        }
    }
}
