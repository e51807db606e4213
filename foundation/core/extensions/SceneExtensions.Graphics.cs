/// <summary>Setters for colours and animations.</summary>
public static partial class SceneExtensions
{
    /// <summary>
    /// About 0.784, the lower bound of each channel in SetRandomColor.
    /// </summary>
    private const float PaleChannel = 200f / byte.MaxValue;

    /// <summary>From 0 to 255; a value outside is clamped.</summary>
    public static void SetAlpha(this Graphic uiCom, int alpha) => uiCom.Alpha = Math.Clamp((float)alpha / byte.MaxValue, 0, 1);

    /// <summary>
    /// Takes channels as fractions, so full red is 1, 0, 0; SetColor255 takes the same red as 255,
    /// 0, 0.
    /// </summary>
    public static void SetColor(this Graphic uiCom, float r, float g, float b, float a = 1) =>
        uiCom.Color = new Color(r, g, b, a);

    public static void SetColor255(this Graphic uiCom, int r, int g, int b, int a = byte.MaxValue) =>
        uiCom.Color = V_SDK.Tools.GetColor255(r, g, b, a);

    public static void SetColorHex(this Graphic uiCom, string strHexColor) => uiCom.Color = V_SDK.Tools.GetColorHex(strHexColor);

    /// <summary>A pastel: one channel full, one pale, and one between them.</summary>
    public static Color SetRandomColor(this Image img)
    {
        // The shuffle decides which of red, green and blue gets which value, for example 0.9, 1
        // and 0.784.
        float[] channels = V_SDK.Tools.RandomSort([Dice.Range(PaleChannel, 1f), 1, PaleChannel]);
        return img.Color = new Color(channels[0], channels[1], channels[2], 1);
    }

    public static void PlayLastFrame(this ClipPlayer? anin)
    {
        // A null player or one without clips is left alone; otherwise the first clip is used.
        if (anin is { Clips: [Clip clip, ..] })
        {
            anin.Speed = 1;
            // Starting at the clip's full length lands on its end.
            anin.Play(clip.Name, from: clip.Length);
        }
    }
}
