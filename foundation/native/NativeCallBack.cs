using V_SDK;

/// <summary>Turns the ad messages of the native side, which finds this node by its name, into events.</summary>
public sealed class NativeCallBack : Component
{
    public static NativeCallBack? Instance => Hosted<NativeCallBack>.Existing;

    public static void Create()
    {
        if (Node.FindActive(VSDK.NodeName) is { } sdk)
        {
            Hosted<NativeCallBack>.On(() => new Node(nameof(NativeCallBack), sdk));
        }
    }

    public void InterstitialClose(string message) => EventCenter.SendEvent(EventCenterName.InterstitialClose);

    public void RewardClose(string message) => EventCenter.SendEvent(EventCenterName.RewardClose);

    public void RewardCallBack(string flag) => EventCenter.SendEvent(EventCenterName.RewardComplete);

    public void InitCallBack(string message) => Journal.Info("===InitCallBack:" + message);

    public void AdLog(string message) => Journal.Info("[NativeLog]" + message);
}
