namespace Carrowick;

/// <summary>The hooks with the prisoners' towels.</summary>
public sealed class TowelPanle : BagPopBase
{
    /// <summary>A tap on somebody else's towel.</summary>
    public void OnClickTowelRack() => Window_Chat.ChargeStartChatNoSave("10054");
}
