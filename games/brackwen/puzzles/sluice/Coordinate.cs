namespace Scrpts.Game01;

/// <summary>A cell of the sluice's network: where the float goes each way, and the cell it then stands in.</summary>
public sealed class Coordinate : Component
{
    public Node? RightRectTransform;

    public Node? LeftRectTransform;

    public Node? UpRectTransform;

    public Node? DownRectTransform;

    /// <summary>The cell reached going right; a negative one moves the float but keeps its cell.</summary>
    public int Right = -1;

    public int Left = -1;

    public int Up = -1;

    public int Down = -1;
}
