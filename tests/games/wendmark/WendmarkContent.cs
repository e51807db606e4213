using Velmora.Kit;
using Wendmark;

namespace Velmora.Tests.Wendmark;

/// <summary>The game's own close-ups, built from its content's scene templates.</summary>
internal static class WendmarkContent
{
    // Unpacked for every chapter: the pack holds the later ones, and the earlier ones are built in.
    private static readonly string LaterChapters = Path.Combine(TestPlay.StreamingFolder, "Packs", "velmora", "wendmark_1.zip");

    /// <summary>A fresh copy of the lock in a chapter's scene template, opened unsolved.</summary>
    public static T Lock<T>(int chapter, string scene)
        where T : LockBase => Read<T, T>(chapter, scene, opened =>
        {
            opened.Init();
            return opened;
        });

    /// <summary>Reads a component of a scene template as the template sets it, before it is opened.</summary>
    /// <param name="chapter">The chapter whose bundle holds the scene, as the game loads it.</param>
    // On a thread of its own, so that the world it boots never becomes the caller's current one.
    public static TResult Read<T, TResult>(int chapter, string scene, Func<T, TResult> read)
        where T : Component => Task.Run(() => Place(chapter, scene, read)).GetAwaiter().GetResult();

    private static TResult Place<T, TResult>(int chapter, string scene, Func<T, TResult> read)
        where T : Component
    {
        using var play = new TestPlay("wendmark").Start();
        play.Sitting.World.MakeCurrent();
        System.IO.Compression.ZipFile.ExtractToDirectory(LaterChapters, BundleFolders.Downloaded);
        MissionManager.LoadChapterBundles(chapter);
        var template = AssetBundleManager.Instance.LoadAssetStr<Template>(AssetBundleManager.ChapterPrefabs(chapter), scene)
            ?? throw new InvalidOperationException($"Chapter {chapter} has no scene \"{scene}\".");
        var placed = template.Instantiate(UIRoot.Instance.m_WindowPanels[(int)Depth.Mid]);
        return read(placed.GetComponentInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The scene \"{scene}\" holds no {typeof(T).Name}."));
    }
}
