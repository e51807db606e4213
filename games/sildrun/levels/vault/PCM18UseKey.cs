namespace Game02;

/// <summary>Level 18's cell door: the key turns, Mia speaks, the door opens and the closing cut-scene begins.</summary>
public sealed class PCM18UseKey : GetOrSetItem
{
    private const string Freed = "PCM18_2";

    [Required] public Mission18 m_mission18 = null!;

    public override void SmoothHandle()
    {
        Window_Chat.ChargeStartChat(Freed, save: false);
        Window_Chat.SetFinishCallBack(() =>
        {
            base.SmoothHandle();
            m_mission18.PlayIllustration();
        });
    }
}
