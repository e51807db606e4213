namespace Game02;

/// <summary>What every panel of a level does as it is made and opened, whichever base it derives from.</summary>
internal static class PanelOpening
{
    private static ITemplateGame Running => TemplateGame.Current;

    /// <summary>Opens the panel; an interstitial may follow.</summary>
    public static void Open(PanelFrame panel)
    {
        Running.Frame.OpenPanel(panel);
        Running.OfferInterstitial();
    }

    public static void Init(OperationBase[] operations, OperationBaseNew[] newOperations)
    {
        Array.ForEach(operations, target => target.Init());
        Array.ForEach(newOperations, target => target.Init());
    }

    /// <summary>Plays the panel's paragraph, once per level, and stores its flag.</summary>
    public static void Opened(string paragraphId, string flag)
    {
        Running.StartChat(paragraphId, save: true);
        if (flag != "")
        {
            Running.Progress.SaveOperationData(flag);
        }
    }
}
