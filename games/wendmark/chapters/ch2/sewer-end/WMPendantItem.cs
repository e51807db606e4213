namespace Wendmark;

/// <summary>The pendant close up: the first look is told, then its engraved face is turned to the light.</summary>
public sealed class WMPendantItem : BagPopBase
{
    public const string FirstLook = "S10236";
    public const string AfterFirstLook = "S10285";

    [Required] public Image m_pendantImage = null!;

    /// <summary>Picture 0 is the engraved face, shown once the first look is over.</summary>
    public Sprite[] m_pendantSprite = [];

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetWatchChat(FirstLook))
        {
            ShowFace();
        }
        else
        {
            Running.StartChat(FirstLook, save: true, () =>
            {
                ShowFace();
                Running.StartChat(AfterFirstLook, save: false);
            });
        }
    }

    private void ShowFace() => m_pendantImage.Sprite = m_pendantSprite[0];
}
