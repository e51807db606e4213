namespace Velmora.Engine;

/// <summary>Gives its node the size that the node's text, image or layout would like.</summary>
public class SizeFitter : Component
{
    /// <summary>Fits the width.</summary>
    public bool Horizontal;

    /// <summary>Fits the height.</summary>
    public bool Vertical;

    public void Fit()
    {
        if (Horizontal)
        {
            Layout.SetLength(Node, 0, Layout.PreferredSize(Node).X);
        }

        if (Vertical)
        {
            Layout.SetLength(Node, 1, Layout.PreferredSize(Node).Y);
        }
    }

    protected override void OnLateUpdate() => Fit();
}
