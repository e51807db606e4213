namespace Scrpts.Game01;

/// <summary>The end of the overturn: the eyes begin to open.</summary>
public sealed class CarIsOver : Component
{
    [Required] public Node LoopDrive = null!, CarOver = null!;

    /// <summary>The eyes opening, which plays while it is enabled.</summary>
    [Required] public ClipPlayer AfterCarOver = null!;

    public void OnComplete()
    {
        SoundManager.Instance.PlayBGM(SoundName.bgm);
        LoopDrive.SetActive(false);
        CarOver.SetActive(false);
        GameDataManager.SaveOperationData(BeginGame.CarMoved);
        AfterCarOver.Enabled = true;
    }
}
