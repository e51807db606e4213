namespace Scrpts.Game01;

/// <summary>The old bridge of the back hill gives way under Chen Mo, picture by picture, and he comes to in the gorge.</summary>
public sealed class BridgeAnim : Component
{
    private const float PictureSeconds = 1;
    private const float ShakeSeconds = 2;
    private const float SinkSeconds = 4;
    private const string Fallen = "BrokenBridage";
    private const int Gorge = 6;
    private static readonly Vector2 ShakeStrength = new(14, 10);
    private static readonly Vector2 Sink = new(0, -40);

    /// <summary>The collapse scene.</summary>
    [Required] public Node Panel = null!;

    [Required] public Image image1 = null!;

    [Required] public Image image2 = null!;

    [Required] public Image image21 = null!;

    [Required] public Image image3 = null!;

    [Required] public Image image31 = null!;

    [Required] public Image image32 = null!;

    [Required] public Image image4 = null!;

    [Required] public Image image41 = null!;

    [Required] public Image image42 = null!;

    [Required] public Image image43 = null!;

    /// <summary>What shakes as the bridge goes.</summary>
    [Required] public Node shake = null!;

    /// <summary>What sinks with it.</summary>
    [Required] public Node main = null!;

    public void PlayBridgeAnim()
    {
        Panel.SetActive(true);
        StartRoutine(Collapse());
    }

    public void M6BtnTop() => Story.Top("2008");

    /// <summary>On to the gorge; the collapse scene is put away, so that it covers nothing when the hill is seen again.</summary>
    public void GoToNext(string paragraph)
    {
        Panel.SetActive(false);
        GameManager.Instance.GoTo(Gorge, save: true);
    }

    private IEnumerator Collapse()
    {
        shake.TweenShakePosition(ShakeStrength, ShakeSeconds);
        main.TweenLocalMove(main.LocalPosition + Sink, SinkSeconds);
        Story.Effect(SoundName.stoneBridgeCollapsed);
        Switch([image1], [image2, image21]);
        yield return Wait.Seconds(PictureSeconds);
        Switch([image2, image21], [image3, image31, image32]);
        yield return Wait.Seconds(PictureSeconds);
        Switch([image3, image31, image32], [image4, image41, image42, image43]);
        yield return Wait.Seconds(PictureSeconds);
        Switch([image4, image41, image42, image43], []);
        yield return Wait.Seconds(PictureSeconds);
        Story.Chat("12", GoToNext);
        Story.Save(Fallen);
    }

    private static void Switch(Image[] off, Image[] on)
    {
        Array.ForEach(off, image => image.InVisiable());
        Array.ForEach(on, image => image.Visiable());
    }
}
