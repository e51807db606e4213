namespace GRV;

/// <summary>A typed word whose wrong entry blinks and clears itself.</summary>
public class PasswordTextLock : TypedLock
{
    public override void CloseInit()
    {
        base.CloseInit();
        m_CorrectKeys = "";
    }

    protected override void OnWrongEntry() => WrongCode.Reject(this, [m_ContentText], Btn_Clear);
}
