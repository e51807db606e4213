/*
 * Collects typed digits and compares them with the code of the current bar. A match raises that
 * bar, and the end of its tween calls FinishRow, which saves and then either clears the input for
 * the next code or ends in Success. The count scucCount picks the bar, its code and its save key,
 * so the three arrays must share one order.
 */
using System.Globalization;

namespace RWPN;

/// <summary>A slate of nine keys that takes three codes in turn, each of which lifts a bar.</summary>
public class Pop6_Slate : PMBase
{
    private const float RaisedY = 170;
    private const float RiseSeconds = 0.3f;

    private static readonly string[] RowKeys = ["6004", "6005", "6006"];

    /// <summary>The cover over the key.</summary>
    [Required] public Image m_CloseImage = null!;

    /// <summary>The key.</summary>
    [Required] public Image m_KeyImage = null!;

    /// <summary>Its icon.</summary>
    [Required] public Sprite m_KeySprite = null!;

    /// <summary>The bars.</summary>
    [Required] public Node[] m_TranUp = [];

    /// <summary>The code of each bar.</summary>
    [Required] public string[] m_myKey = [];

    /// <summary>The room.</summary>
    [Required] public Mission6 m_Mission = null!;

    private int scucCount;
    private string inputKey = "";

    public override void Btn_SetNum(string key)
    {
        m_ClickTriggers[int.Parse(key, CultureInfo.InvariantCulture) - 1].ToggleGrey();
        // Wrong digits stay until Btn_Clear: against a code of 12, typing 3, 1, 2 builds 312,
        // which cannot match.
        inputKey += key;
        if (inputKey.Equals(m_myKey[scucCount], StringComparison.OrdinalIgnoreCase))
        {
            m_TranUp[scucCount].TweenAnchoredMoveY(RaisedY, RiseSeconds).OnComplete(FinishRow);
        }
    }

    public override void Btn_Clear()
    {
        inputKey = "";
        if (scucCount < RowKeys.Length)
        {
            m_ClickTriggers.Whiten();
        }
    }

    public override void Success()
    {
        m_ClickTriggers.TakeTaps(false);
        m_ClickTriggers.HideImages();
        m_CloseImage.HideImage();
        m_KeyImage.RaycastTarget = true;
    }

    public void Btn_GetKey()
    {
        PickUp(m_KeyImage, "Key2", m_KeySprite);
        Save("6006");
    }

    private void FinishRow()
    {
        // The old count picks the key before it moves on: the first row saves 6004 and leaves 1.
        Save(RowKeys[scucCount++]);
        if (scucCount == RowKeys.Length)
        {
            Success();
        }
        else
        {
            Btn_Clear();
        }
    }
}
