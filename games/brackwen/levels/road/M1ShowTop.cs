namespace Scrpts.Game01;

/// <summary>The road's captions, its once-only lines and the sound of the pry.</summary>
public sealed class M1ShowTop : Component
{
    public void M1BtnTop() => UIRoot.Instance.ShowTop("2005");

    public void M1BtnTop2() => UIRoot.Instance.ShowTop("2023");

    public void OpenBox2Chat() => OnceChat("9", "OpenBox2Chat");

    public void PlayShovel()
    {
        if (GameDataManager.GetOpreationData(M1BgBlink.FenceBroken))
        {
            SoundManager.Instance.PlayEffect(SoundName.PryWoodenFence);
        }
    }

    private static void OnceChat(string paragraph, string key)
    {
        if (!GameDataManager.GetOpreationData(key))
        {
            Window_Chat.StartChat(paragraph, save: true);
            GameDataManager.SaveOperationData(key);
        }
    }
}
