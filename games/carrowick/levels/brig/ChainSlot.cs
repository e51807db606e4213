namespace Carrowick;

/// <summary>One of the brig's chains, and the part of the model that it takes, dry or soaked.</summary>
public sealed class ChainSlot
{
    /// <summary>The chain.</summary>
    [Required] public Node m_chain = null!;

    /// <summary>The dry part.</summary>
    [Required] public ChainLoad m_clean = null!;

    /// <summary>The soaked part.</summary>
    [Required] public ChainLoad m_blood = null!;

    /// <summary>What hangs there now, if anything.</summary>
    public ChainLoad? Hanging => Loads.FirstOrDefault(load => Story.Done(load.m_opreationName));

    public ChainLoad[] Loads => [m_clean, m_blood];
}

/// <summary>A part that can hang on a chain.</summary>
public sealed class ChainLoad
{
    /// <summary>The item.</summary>
    [Names(ContentKind.Item)] public string m_itemName = "";

    /// <summary>The progress key that is set while it hangs.</summary>
    public string m_opreationName = "";

    /// <summary>Its pictures, in the close-up and in the room.</summary>
    public Image[] m_images = [];
}
