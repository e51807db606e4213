namespace RWPN;

/// <summary>Opens a page outside the game. A box with no address set says so, so that the tap is not left unanswered.</summary>
public static class OutsidePage
{
    public static void Open(string url)
    {
        if (string.IsNullOrEmpty(url))
        {
            UIRoot.Instance.ShowFloatingText((int)TextID.NoOutsidePage, restart: true);
            return;
        }

        Application.OpenUrl(url);
    }
}
