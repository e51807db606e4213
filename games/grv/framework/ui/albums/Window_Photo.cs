/*
 * Ties the shared album window to the photo collection: it supplies the album and the picture
 * names, hands a found photo to the page at its index, and zeroes the photo dot on opening.
 */
namespace GRV;

/// <summary>The album of five photos.</summary>
public sealed class Window_Photo : AlbumWindow<Window_Photo>
{
    private static readonly string[] photoName = ["GRV_Photo1", "GRV_Photo2", "GRV_Photo3", "GRV_Photo4", "GRV_Photo5"];

    /// <summary>The pages, in order.</summary>
    public BookItem[] m_PhotoGo = [];

    protected override Album Album => GameDataManager.Photos;

    protected override string[] Names => photoName;

    public override void Open()
    {
        base.Open();
        GameDataManager.PhotoDot = 0;
    }

    protected override void ShowFound(int index, string name) => m_PhotoGo[index].SetPhotoData(name);
}
