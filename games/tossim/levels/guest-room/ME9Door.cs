namespace TS10;

/// <summary>The guest room's door: card, then code.</summary>
public sealed class ME9Door : DoorBase
{
    public void Btn_FlashCard()
    {
        if (TryUse("Card"))
        {
            SuccessFlashCard();
            Done("9_1007");
        }
    }

    protected override void ShowDoorCloseTip() => ShowTop("T1007");
}

/// <summary>Its keypad.</summary>
public sealed class ME9DoorLock : DoorKeypad;
