namespace TS10;

/// <summary>The television room's door: card, then code.</summary>
public sealed class ME2Door : DoorBase
{
    public void Btn_FlashCard()
    {
        if (TryUse("Card", "T1007"))
        {
            SuccessFlashCard();
            Done("2_1010");
        }
    }

    protected override void ShowDoorCloseTip() => ShowTop("T1007");
}

/// <summary>Its keypad.</summary>
public sealed class ME2DoorLock : DoorKeypad;
