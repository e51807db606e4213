/*
 * Covers reading bundles from disk and building nodes from the templates in them. The file tests
 * write OneText, whole or cut short, to a path in the test world's folder and step the world to
 * let background requests finish. The template test skips the disk and hands a forged entry
 * straight to a bundle.
 */
using System.Text;

namespace Velmora.Tests;

public sealed class BundleTests : IDisposable
{
    private static readonly byte[] OneText = BundleFile.Write([new BundleEntry(AssetKind.Text, "note", "hello"u8.ToArray())]);

    private readonly TestWorld _world = new();

    private string FilePath => Path.Combine(_world.Folder, "bundle");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void BackgroundLoadsAreReadyNoEarlierThanTheNextStep()
    {
        File.WriteAllBytes(FilePath, OneText);

        var request = Bundle.LoadAsync(FilePath);
        Assert.False(request.IsDone);
        _world.Step();
        var note = request.Bundle!.LoadAsync<TextAsset>("note");
        Assert.False(note.IsDone);
        _world.Step();

        Assert.Equal("hello", ((TextAsset)note.Asset!).Text);
        request.Bundle.Unload(dropAssets: false);
        // The note was loaded before, yet an unloaded bundle no longer hands it out, even with its
        // assets kept.
        Assert.Null(request.Bundle.Load<TextAsset>("note"));
    }

    [Fact]
    public void AMissingOrCutOffFileFinishesWithoutABundle()
    {
        var missing = Bundle.LoadAsync(FilePath);
        _world.Step();
        Assert.True(missing is { IsDone: true, Bundle: null });

        for (int length = 0; length < OneText.Length; length++)
        {
            File.WriteAllBytes(FilePath, OneText[..length]);
            Assert.Null(Bundle.Load(FilePath));
        }

        // One error comes from the missing file and one from each cut, from 0 to Length - 1 bytes.
        Assert.Equal(OneText.Length + 1, _world.TakeErrors().Length);
    }

    [Theory]
    [InlineData("System.Diagnostics.Process,System.Diagnostics.Process", "{}")]
    [InlineData("Velmora.Engine.Renderer,Velmora.Engine", "{}")]
    [InlineData("Velmora.Engine.Button,Velmora.Engine", """{"Node":0}""")]
    [InlineData("Velmora.Engine.Button,Velmora.Engine", """{"OnClick":[{"target":0,"method":"GetType","parameter":null}]}""")]
    public void AForgedTemplateReachesNothingButComponentData(string type, string fields)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay as JSON.
        string json = $$"""[{"name":"a","active":true,"fields":{},"components":[{"type":"{{type}}","fields":{{fields}}}]}]""";
        var bundle = new Bundle([new BundleEntry(AssetKind.Template, "a", Encoding.UTF8.GetBytes(json))]);

        // Load and Instantiate share the lambda, so a refusal at either stage passes.
        Assert.Throws<InvalidDataException>(() => bundle.Load<Template>("a")!.Instantiate());
    }
}
