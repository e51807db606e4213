namespace Game02;

/// <summary>Level 13's computer: a password typed on its keys and judged by enter; a wrong one is said and cleared.</summary>
public sealed class PCM13ComputerEnter : LockClickButton
{
    private const string WrongPassword = "21302";

    protected override bool JudgesEachKey => false;

    public void BtnEnter()
    {
        if (IsRight)
        {
            LockOpen();
            return;
        }

        ShowTop(WrongPassword);
        Refuse(m_Text.Node);
        Empty();
    }
}
