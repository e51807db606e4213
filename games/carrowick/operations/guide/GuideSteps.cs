namespace Carrowick;

/// <summary>The settings keys of the tutorial's steps.</summary>
public static class GuideSteps
{
    public const string Pen = "PickupPenGuide";
    public const string Register = "PickupNotebookGuide";
    public const string ChooseItem = "PickupChooseGoods";
    public const string Signature = "PickupSignature";
    public const string KeyOnFloor = "PickupMainPanelKey";
    public const string KeyInView = "PickupPanelKey";

    /// <summary>Until this step is done, every start begins the game again.</summary>
    public const string Hint = "PickupHint";

    public const string CloseHint = "PickupCloseHint";

    /// <summary>Stored with the hint step; from then on the intro is left out.</summary>
    public const string IntroSeen = "FirstAnim";
}
