/*
 * Adds this puzzle's lines, sounds and tile labels to the swapping rules of TileSwapLock. It also
 * answers a tap on the towel rack with a camera shake and a scolding.
 */
namespace Carrowick;

/// <summary>Numbered cups to put in order. The room manager does not let the player leave them unsolved.</summary>
public sealed class InletToothbrushLock : TileSwapLock
{
    public const string Key = "InletToothbrushLock";
    public const string OpenKey = "Open" + Key;

    private const float ShakeSeconds = 0.6f;
    private const float ScoldingDelay = 1;

    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat("10005");
    }

    public override void PopBaseShake() => Window_Chat.ChargeStartChatNoSave("10052");

    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        base.Btn_TriggerClick(index);
    }

    public void OnClickTowelRack()
    {
        UIRoot.Instance.m_cameraShake.shake = ShakeSeconds;
        // The shake lasts 0.6 seconds, so the scolding comes 0.4 seconds after it ends.
        CoroutineManager.Instance.DelayStart(ScoldingDelay, () => Window_Chat.ChargeStartChatNoSave("10054"));
    }

    /// <summary>
    /// Needs a child called numberText with a Text component under every trigger; renaming it
    /// breaks the labels.
    /// </summary>
    protected override void ShowTile(int index, int value) =>
        m_Triggers[index].Node.Find("numberText")!.Require<Text>().Value = CodeEntry.Digits(value);
}
