using System.Globalization;

namespace V_SDKInt;

/// <summary>A signed decimal number of any size. Its arithmetic is integer arithmetic with the point moved.</summary>
public partial class Float : Int
{
    /// <summary>Decimal places kept by a division. The rest is cut, not rounded.</summary>
    public const int DividResaultPrecision = 50;

    public Float()
        : this("0")
    {
    }

    public Float(string? body)
    {
        Body = string.IsNullOrEmpty(body) ? "0" : Trim(body);
        string[] parts = Magnitude.Split('.');
        IntPart = Digits.Trim(parts[0]);
        FloatPart = parts.Length > 1 ? parts[1] : "0";
        BodyNoDotNoSignal = Digits.Trim(string.Concat(parts));
        DotIndex = BodyNoDotNoSignal.Length - FloatPartLength;
    }

    /// <summary>The significant digits.</summary>
    public string BodyNoDotNoSignal { get; }

    /// <summary>Where the point stands, counted from the first significant digit.</summary>
    public long DotIndex { get; }

    public string IntPart { get; }

    public string FloatPart { get; }

    public int IntPartLength => IntPart.Length;

    public int FloatPartLength => FloatPart == "0" ? 0 : FloatPart.Length;

    public new Float Absolute => IsPositive ? this : new Float(Magnitude);

    private string Sign => IsPositive ? "" : "-";

    public static implicit operator string(Float value) => value.Body;

    public static implicit operator Float(long value) => From(value);

    public static implicit operator Float(string value) => new(value);

    public static implicit operator Float(float value) => From(value);

    public static Float operator +(Float left, Float right)
    {
        int scale = CommonScale(left, right);
        return PlacePoint(left.Scaled(scale) + right.Scaled(scale), scale);
    }

    public static Float operator -(Float left, Float right)
    {
        int scale = CommonScale(left, right);
        return PlacePoint(left.Scaled(scale) - right.Scaled(scale), scale);
    }

    public static Float operator *(Float left, Float right)
    {
        int scale = CommonScale(left, right);
        return PlacePoint(left.Scaled(scale) * right.Scaled(scale), 2 * scale);
    }

    public static Float operator /(Float left, Float right)
    {
        int scale = CommonScale(left, right);
        return PlacePoint(left.Scaled(scale + DividResaultPrecision) / right.Scaled(scale), DividResaultPrecision);
    }

    public static bool operator >(Float left, Float right) => Compare(left, right) > 0;

    public static bool operator <(Float left, Float right) => Compare(left, right) < 0;

    public static bool operator >=(Float left, Float right) => Compare(left, right) >= 0;

    public static bool operator <=(Float left, Float right) => Compare(left, right) <= 0;

    public static bool operator ==(Float left, Float right) => Compare(left, right) == 0;

    public static bool operator !=(Float left, Float right) => Compare(left, right) != 0;

    public static new string Trim(string numStr)
    {
        (bool positive, string digits) = SplitSign(numStr);
        string[] parts = digits.Split('.');
        string fraction = parts.Length > 1 ? parts[1].TrimEnd('0') : "";
        bool startsWithPoint = parts[0].Length == 0 && fraction.Length > 0;
        string whole = startsWithPoint ? "" : Digits.Trim(parts[0]);
        string magnitude = fraction.Length > 0 ? $"{whole}.{fraction}" : whole;
        return positive || magnitude == "0" ? magnitude : "-" + magnitude;
    }

    /// <summary>The integer part, cut toward zero.</summary>
    public Int ToInt() => new(Sign + IntPart);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    internal static int Compare(Float left, Float right)
    {
        Float difference = left - right;
        if (difference.Body == "0")
        {
            return 0;
        }

        return difference.IsPositive ? 1 : -1;
    }

    private static Float From(object value)
    {
        // Binary reals print small and large values with an exponent; a decimal never does.
        bool isBinaryReal = value is float or double;
        return new Float(TextOf(isBinaryReal ? Convert.ToDecimal(value, CultureInfo.InvariantCulture) : value));
    }

    private static int CommonScale(Float left, Float right) => Math.Max(left.FloatPartLength, right.FloatPartLength);

    private static Float PlacePoint(Int value, int scale)
    {
        string digits = value.Absolute.Body.PadLeft(scale + 1, '0');
        return new Float((value.IsPositive ? "" : "-") + digits.Insert(digits.Length - scale, "."));
    }

    private Int Scaled(int scale) => new(Sign + BodyNoDotNoSignal + new string('0', scale - FloatPartLength));
}
