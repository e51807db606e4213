namespace TS10;

/// <summary>The card room's door: card, then code.</summary>
public sealed class ME7Door : DoorBase
{
    public void Btn_FlashCard()
    {
        if (TryUse("DoorCard"))
        {
            SuccessFlashCard();
            Done("7_1004", step: 2);
        }
    }

    protected override void ShowDoorCloseTip() => ShowTop("T1007");
}

/// <summary>Its keypad.</summary>
public sealed class ME7DoorLock : DoorKeypad;
