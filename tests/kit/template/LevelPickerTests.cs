/*
 * Checks how a level picker moves through its pictures and when it shows the lock. The picker gets
 * both images, a function that yields the pictures and a lookup in the unlocked set; the tests
 * drive it and read the result off the shared images.
 */
using Velmora.Kit.Steps;

namespace Velmora.Tests.Kit.Template;

public sealed class LevelPickerTests : IDisposable
{
    private const int Levels = 18;

    private readonly Stage _stage = new();
    private readonly Image _picture;
    private readonly Image _lock;
    private readonly Sprite[] _pictures;
    /// <summary>
    /// Levels 0 and 1 are open, so the cases that end at 17 or 4 expect the lock.
    /// </summary>
    private readonly HashSet<int> _unlocked = [0, 1];

    public LevelPickerTests()
    {
        _picture = new Node("picture", _stage.Root).AddComponent<Image>();
        _lock = new Node("lock", _stage.Root).AddComponent<Image>();
        var texture = new Texture(4, 4);
        _pictures = [.. Enumerable.Range(0, Levels).Select(level => new Sprite($"level{level}", texture))];
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A step may be longer than the row: 1 with a step of -19 gives -18, which wraps to 0 among 18
    /// levels.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 17)]
    [InlineData(17, 1, 0)]
    [InlineData(3, 1, 4)]
    [InlineData(1, -19, 0)]
    public void TheChoiceWrapsRoundAtBothEnds(int from, int step, int to)
    {
        var picker = Picker();
        picker.Show(from);

        picker.Step(step);

        Assert.Equal(to, picker.Selected);
        Assert.Same(_pictures[to], _picture.Sprite);
        Assert.Equal(!_unlocked.Contains(to), _lock.Enabled);
    }

    [Fact]
    public void ShowingOnlyThePictureLeavesTheLockAsItStands()
    {
        var picker = Picker();
        _lock.Enabled = false;

        picker.ShowPicture(9);

        Assert.Same(_pictures[9], _picture.Sprite);
        Assert.False(_lock.Enabled);
        picker.Show(9);
        Assert.True(_lock.Enabled);
    }

    private LevelPicker Picker() => new(_picture, _lock, () => _pictures, _unlocked.Contains);
}
