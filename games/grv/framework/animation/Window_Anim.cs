namespace GRV;

/// <summary>Holds story animations, and keeps the HUD away until it closes.</summary>
public sealed class Window_Anim : WindowBase<Window_Anim>
{
    public void OpenAnim([Names(ContentKind.Template)] string AnimName)
    {
        AssetBundleManager.Instance.LoadAsset<Template>(AssetBundleNames.grv_prefabs, AnimName)?.Instantiate(Node);
        Window_Common.CloseWindow();
    }

    public override void Close()
    {
        RemoveAllChild();
        Window_Common.OpenWindow();
        base.Close();
    }
}
