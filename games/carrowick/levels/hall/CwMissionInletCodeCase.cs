namespace Carrowick;

/// <summary>The number lock of the soap case.</summary>
public sealed class CwMissionInletCodeCase : LockTextBase
{
    /// <summary>A tap on somebody else's soap.</summary>
    public void OnClickSoap() => Window_Chat.ChargeStartChatNoSave("10054");
}
