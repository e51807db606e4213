namespace Wendmark;

/// <summary>The Clown's face on the haunted house's wall: pieces brought from the bag and dragged home, each drop saved.</summary>
public sealed class WMClownJigsawLock : LockJigsawBase;

/// <summary>A piece of the Clown's face.</summary>
public sealed class WMJigsawPart : JigsawPart;
