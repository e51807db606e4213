/*
 * Checks room widgets: frame ranges, scratch pictures, keypads and the request for an encoded
 * document. Each test sets up a Stage, which supplies the world and can be read pixel by pixel,
 * and drives its widget by direct calls. Two helpers show what can't be seen from outside:
 * OpenFramePlayer exposes the protected frame order, and WatchedBytes records which threads read a
 * picture's bytes.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using SkiaSharp;
using V_SDK;
using Velmora.Kit;
using Velmora.Kit.Rooms;

namespace Velmora.Tests.Kit;

public sealed class RoomWidgetTests
{
    /// <summary>
    /// An end of 0 stands for the last frame. Repeat begins its first pass at the start index, 2 3
    /// 4, and the next one at 0. PingPong stays between 1 and 3 and doesn't show the turning frames
    /// twice in a row.
    /// </summary>
    [Theory]
    [InlineData(FrameRun.None, 0, 0, "01234")]
    [InlineData(FrameRun.Repeat, 2, 0, "23401234")]
    [InlineData(FrameRun.PingPong, 1, 3, "12321232")]
    public void ARangeOfFramesRunsInItsOrder(FrameRun run, int start, int end, string order)
    {
        using var stage = new Stage();
        var player = new Node("frames", active: false).AddComponent<OpenFramePlayer>();
        (player.m_PlayType, player.m_StartIndex, player.m_EndIndex, player.m_SpriteList) = (run, start, end, new Sprite[5]);

        Assert.Equal(order, string.Concat(player.Order.Take(8)));
    }

    [Theory]
    [InlineData(false, "100")]
    [InlineData(true, "110")]
    public void ARoundStampReachesItsRimOnlyWhenAsked(bool includesRim, string erased)
    {
        using var stage = new Stage();
        var image = stage.Add<Image>(0, 0, 9, 9);
        image.Sprite = Stage.Picture(9, 9, (_, _) => SKColors.White);
        var surface = new ScratchSurface(image, DrawType.Eraser, 4) { IncludesRim = includesRim };

        surface.Begin(new Vector2(4.5f, 4.5f), DrawShape.Circle);

        // Pixel centres lie at half units and a stamp of size 4 has a radius of 2. From the
        // middle, (5, 5) is about 1.41 away, (6, 4) exactly 2 and (6, 5) about 2.24, so the rim
        // setting decides just the second.
        var working = image.Material.GetTexture(Material.Picture)!;
        (int X, int Y)[] nearCentre = [(5, 5), (6, 4), (6, 5)];
        Assert.Equal(erased, string.Concat(nearCentre.Select(at => working.GetPixel(at.X, at.Y).A == 0 ? 1 : 0)));
    }

    /// <summary>
    /// An eraser starts with the picture showing and takes it away; Draw starts with it hidden and
    /// brings it out.
    /// </summary>
    [Theory]
    [InlineData(DrawType.Eraser, "ffffff", "000000")]
    [InlineData(DrawType.Draw, "000000", "ffffff")]
    public void AScratchSurfaceDecodesItsPictureBesideTheFrame(DrawType type, string before, string scratched)
    {
        using var stage = new Stage();
        var image = stage.Add<Image>(0, 0, 9, 9);
        using var bitmap = new SKBitmap(9, 9);
        bitmap.Erase(SKColors.White);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var encoded = new WatchedBytes(png.ToArray());
        image.Sprite = new Sprite("crust", Texture.FromEncoded(encoded.Memory, 9, 9));

        var surface = new ScratchSurface(image, type, 4);

        // Building the surface must leave the decoding to another thread, so this thread's id may
        // not be among the readers.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, encoded.Readers);
        Assert.Equal(before, stage.Look((4, 4)));
        stage.World.Step();
        surface.Begin(new Vector2(4.5f, 4.5f), DrawShape.Circle);
        Assert.Equal(scratched, stage.Look((4, 4)));
        // The corner is more than 5 from the stamp's centre, beyond its radius of 2, and so keeps
        // its look.
        Assert.Equal(before, stage.Look((0, 8)));
    }

    [Fact]
    public void AKeypadIgnoresCaseAndKeepsItsRightCode()
    {
        using var stage = new Stage();
        var key = stage.Add<Image>(0, 0, 50, 50);
        var entry = new KeypadEntry([key], stage.Add<Text>(100, 0, 50, 50), "A1");
        entry.Type("a");
        Assert.False(entry.Type("2"));
        entry.Back();
        Assert.True(entry.Type("1"));

        // Once the code was right, clearing changes nothing and the key no longer takes taps.
        entry.Clear();

        Assert.Equal("a1", entry.Typed);
        Assert.False(key.RaycastTarget);
    }

    [Fact]
    public void ALongEntryIsKeptWholeAndItsDisplayShowsTheEndOfIt()
    {
        using var stage = new Stage();
        var display = stage.Add<Text>(100, 0, 100, 40);
        var entry = new KeypadEntry([], display, "1");

        // Twenty characters are typed against an answer of one, so the answer's length doesn't cap
        // the entry; the display alone drops the front of it to fit its box.
        entry.Type("00000000000000000789");

        Assert.Equal(20, entry.Typed.Length);
        Assert.EndsWith("0789", display.Value);
        Assert.False(display.Overflows);
    }

    /// <summary>
    /// With orEmpty a failed status gives a row whose ID is empty, but a good status whose body
    /// isn't Base64 still gives no row. Without orEmpty a failed status gives none either.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, true, false, "7")]
    [InlineData(HttpStatusCode.OK, false, true, null)]
    [InlineData(HttpStatusCode.NotFound, true, true, "")]
    [InlineData(HttpStatusCode.NotFound, true, false, null)]
    public void ADocumentIsDecodedOrAnsweredAsAsked(HttpStatusCode status, bool encoded, bool orEmpty, string? id)
    {
        const string Json = """{"ID":"7"}""";
        using var stage = new Stage();
        var body = encoded ? Convert.ToBase64String(Encoding.UTF8.GetBytes(Json)) : Json;
        // Installed before the request is made, so that it gets this fixed answer and needs no
        // network.
        PlatformServices.Current.WrapHttpHandler = _ => new FixedAnswer(status, body);
        Tipword? received = null;

        var web = new Node("web").AddComponent<TS10.HttpRequestManager>();
        web.Request<Tipword>("http://box.test/", row => received = row, orEmpty);
        stage.World.Run(1);

        Assert.Equal(id, received?.ID);
    }

    private sealed class OpenFramePlayer : RangeFramePlayer
    {
        public IEnumerable<int> Order => Frames();
    }

    /// <summary>Picture bytes that note which threads read them.</summary>
    private sealed class WatchedBytes(byte[] bytes) : MemoryManager<byte>
    {
        /// <summary>
        /// A concurrent collection, because reads may come from several threads at once.
        /// </summary>
        public ConcurrentBag<int> Readers { get; } = [];

        /// <summary>
        /// CreateMemory wraps this manager, so taking the span of that memory comes back through
        /// GetSpan and is noted.
        /// </summary>
        public override Memory<byte> Memory => CreateMemory(bytes.Length);

        public override Span<byte> GetSpan()
        {
            Readers.Add(Environment.CurrentManagedThreadId);
            return bytes;
        }

        /// <summary>
        /// Pinning would hand out the bytes without passing through GetSpan, so a reader that tries
        /// it fails instead of going unnoted.
        /// </summary>
        public override MemoryHandle Pin(int elementIndex = 0) => throw new NotSupportedException();

        public override void Unpin()
        {
        }

        protected override void Dispose(bool disposing)
        {
        }
    }
}
