namespace Carrowick;

/// <summary>The keypad that starts the computer; trigger i types the digit i.</summary>
public sealed class CwComputerStartingUp() : KeypadLock(longest: 7)
{
    public override void Btn_TriggerClick(int index) => Type(CodeEntry.Digits(index));
}
