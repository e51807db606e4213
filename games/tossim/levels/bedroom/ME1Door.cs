namespace TS10;

/// <summary>The bedroom's door, which the card alone unlocks.</summary>
public sealed class ME1Door : DoorBase
{
    public void Btn_FlashCard()
    {
        if (TryUse("Card", "T1001"))
        {
            SuccessFlashCard();
            MarkStep(4);
        }
    }

    protected override void ShowDoorCloseTip() => ShowTop("T1001");
}
