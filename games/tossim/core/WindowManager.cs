/*
 * Supplies the generic base with this game's choices: templates come from the ts10_prefabs bundle,
 * and having nothing to close is logged as an error, not thrown.
 */
namespace TS10;

/// <summary>Opens the game's windows, all in one layer.</summary>
public sealed class WindowManager : WindowManager<WindowName>
{
    public static WindowManager Instance => GameManager.Instance.m_WindowManager;

    protected override TemplateCache CreateTemplateCache() =>
        new(Game.AssetBundleManager.Instance, Game.AssetBundleNames.ts10_prefabs);

    protected override Node LayerOf(int layer) => UIRoot.Instance.m_WindowPanel;

    protected override void ReportNothingToClose(string message) => Log.e(message);
}
