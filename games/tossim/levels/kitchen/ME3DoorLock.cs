namespace TS10;

/// <summary>A keypad whose keys stay down, so that each digit can be typed once. Key number d types the digit d.</summary>
public sealed class ME3DoorLock : DoorKeypad
{
    private Button[] m_Buttons = [];

    public override void Init(Component owner)
    {
        base.Init(owner);
        m_Buttons = [.. m_ClickTriggers.Select(key => key.Node.Require<Button>())];
    }

    public override void Btn_SetNum(string key)
    {
        base.Btn_SetNum(key);
        HoldTypedKeys();
    }

    public override void Btn_Back()
    {
        base.Btn_Back();
        HoldTypedKeys();
    }

    public override void Btn_Clear()
    {
        base.Btn_Clear();
        HoldTypedKeys();
    }

    private void HoldTypedKeys()
    {
        foreach (var (digit, button) in m_Buttons.Index())
        {
            button.Interactable = !Entry.Typed.Contains($"{digit}");
        }
    }
}
