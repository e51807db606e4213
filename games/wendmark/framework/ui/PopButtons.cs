using System.Globalization;

namespace Wendmark;

/// <summary>A skip and a reset button; the skip is paid in gold after it has run.</summary>
public sealed class PopButtons(Image skip, Text price, Image reset) : IPuzzleButtons
{
    private readonly ActionButton _skip = new(skip.Node);
    private readonly ActionButton _reset = new(reset.Node);

    public void ShowSkipBtn(int cost, Action action)
    {
        _skip.Show(action, cost);
        price.Node.SetActive(true);
        price.Value = cost.ToString(CultureInfo.InvariantCulture);
    }

    public void HideSkipBtn()
    {
        _skip.Hide();
        price.Node.SetActive(false);
    }

    public void ShowResetBtn(Action action) => _reset.Show(action);

    public void HideReset() => _reset.Hide();

    /// <summary>Runs the skip if the player has its price, and then takes it; otherwise says the gold is short.</summary>
    public void Btn_Skip()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (_skip.Action is { } action)
        {
            Wallet.Pay(_skip.Price, action);
        }
    }

    public void Btn_Reset()
    {
        SoundManager.Instance.PlayButtonEffect();
        _reset.Action?.Invoke();
    }
}
