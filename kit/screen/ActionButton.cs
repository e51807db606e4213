namespace Velmora.Kit;

/// <summary>A button, such as skip or reset, that shows only while a puzzle gives it something to do.</summary>
public sealed class ActionButton(Node button)
{
    /// <summary>What a tap does; none while it is hidden.</summary>
    public Action? Action { get; private set; }

    /// <summary>What the action costs in gold.</summary>
    public int Price { get; private set; }

    public void Show(Action action, int price = 0)
    {
        button.SetActive(true);
        Action = action;
        Price = price;
    }

    public void Hide()
    {
        button.SetActive(false);
        Action = null;
    }
}
