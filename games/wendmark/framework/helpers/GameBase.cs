namespace Wendmark;

/// <summary>
/// What the game's own components share: named routines and delayed calls that end with their node, the one switch that
/// holds every touch of the game, and a dialogue started in one call.
/// </summary>
public abstract class GameBase : DelayRunner
{
    /// <summary>False holds back every touch of the game, whoever set it; it is the screen cover's, not this component's.</summary>
    public static bool CanTouch
    {
        get => Hosted<UIRoot>.Existing?.m_LoadingBg.RaycastTarget != true;
        set => TemplateGame.Current.BlockInput(!value);
    }

    public static bool StartChat([Names(ContentKind.Paragraph)] string paragraphId, Action? finished, bool save) =>
        Window_Chat.ChargeStartChat(paragraphId, finished, save);
}
