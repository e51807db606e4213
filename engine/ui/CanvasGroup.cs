namespace Velmora.Engine;

/// <summary>Fades or switches off everything on its node and below.</summary>
public class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of every graphic.</summary>
    public float Alpha = 1;

    /// <summary>Off, the controls below are unusable but still stop taps.</summary>
    public bool Interactable = true;

    /// <summary>Off, taps pass through.</summary>
    public bool BlocksRaycasts = true;
}
