namespace Velmora.Tools;

/// <summary>Watches a walk: proofreads the screen and, if given an album, keeps a picture of every new view.</summary>
public sealed class Onlooker(Album? album = null)
{
    // A picture that covers this share of the screen makes a view a new one.
    private const float LargeShare = 0.12f;

    private readonly HashSet<string> _seen = [];

    public Proofreader Proofreader { get; } = new();

    /// <summary>What the pictures are filed under for now.</summary>
    public string Caption { get; set; } = "start";

    public void Look()
    {
        Proofreader.ReadScreen();
        if (album != null && LargePictures().Count(_seen.Add) > 0)
        {
            album.Add(Caption);
        }
    }

    public void Shoot(string name) => album?.Add($"{Caption} {name}");

    private static IEnumerable<string> LargePictures() => NodePath.AllActive()
        .Where(node => Area(Sight.VisibleBounds(node)) > Area(Screen.Bounds) * LargeShare && Sight.CanSee(node))
        .Select(node => node.GetComponent<Image>()?.ShownSprite is { } sprite ? $"{node.Parent?.Name}/{sprite.Name}" : null)
        .OfType<string>();

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
