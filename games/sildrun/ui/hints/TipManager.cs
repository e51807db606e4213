namespace Game02;

/// <summary>What the help button opens: the bought hints of the level if it has any, else the offer of the next one.</summary>
public sealed class TipManager : Component
{
    public static TipManager Instance => Hosted<TipManager>.On(() => GameManager.Instance.Node);

    /// <summary>Whether a hint window opened; with nothing bought and nothing to offer, none does.</summary>
    public static bool showTip()
    {
        if (GameDataManager.getMissionTipUnlock().Count > 0)
        {
            var browser = WindowManager.Instance.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
            Log.i("windows" + browser.IsOfferShown);
            Log.i("windows++" + browser.IsOfferShown);
            return true;
        }

        if (GameDataManager.getMissionNextTipData() is not { } next)
        {
            return false;
        }

        WindowManager.Instance.OpenWindow<Window_Tips>(WindowName.Window_Tips).setTipData(next);
        return true;
    }
}
