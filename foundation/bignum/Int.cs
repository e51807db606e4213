using System.Globalization;

namespace V_SDKInt;

/// <summary>A signed integer of any size, kept as its decimal text. Compare numbers with <c>==</c>, not Equals.</summary>
public partial class Int : IComparable
{
    public Int()
        : this("0")
    {
    }

    public Int(string? numStr)
    {
        Body = string.IsNullOrEmpty(numStr) ? "0" : Trim(numStr);
    }

    public static Int Zero => new();

    /// <summary>The canonical text: an optional minus, then digits without leading zeros.</summary>
    public string Body { get; protected set; }

    public int Length => Magnitude.Length;

    /// <summary>True for zero as well.</summary>
    public bool IsPositive => Body[0] != '-';

    public Int Absolute => IsPositive ? this : new Int(Magnitude);

    protected string Magnitude => IsPositive ? Body : Body[1..];

    /// <summary>The digit at a position, the most significant first.</summary>
    public int this[int index] => Magnitude[index] - '0';

    public static implicit operator string(Int value) => value.Body;

    public static implicit operator Int(long value) => From(value);

    public static implicit operator Int(string value) => new(value);

    public static Int operator +(Int left, Int right)
    {
        if (left.IsPositive == right.IsPositive)
        {
            return Signed(left.IsPositive, Digits.Add(left.Magnitude, right.Magnitude));
        }

        (Int larger, Int smaller) = Digits.Compare(left.Magnitude, right.Magnitude) >= 0 ? (left, right) : (right, left);
        return Signed(larger.IsPositive, Digits.Subtract(larger.Magnitude, smaller.Magnitude));
    }

    public static Int operator -(Int left, Int right) => left + Signed(!right.IsPositive, right.Magnitude);

    public static Int operator *(Int left, Int right) =>
        Signed(left.IsPositive == right.IsPositive, Digits.Multiply(left.Magnitude, right.Magnitude));

    /// <summary>Cuts toward zero.</summary>
    public static Int operator /(Int left, Int right)
    {
        if (right.Body == "0")
        {
            throw new DivideByZeroException("除零错误！");
        }

        return Signed(left.IsPositive == right.IsPositive, Digits.Divide(left.Magnitude, right.Magnitude));
    }

    public static Int operator %(Int left, Int right) => left - (left / right * right);

    public static bool operator >(Int left, Int right) => Compare(left, right) > 0;

    public static bool operator <(Int left, Int right) => Compare(left, right) < 0;

    public static bool operator >=(Int left, Int right) => Compare(left, right) >= 0;

    public static bool operator <=(Int left, Int right) => Compare(left, right) <= 0;

    public static bool operator ==(Int left, Int right) => Compare(left, right) == 0;

    public static bool operator !=(Int left, Int right) => Compare(left, right) != 0;

    public static string Trim(string numStr)
    {
        (bool positive, string digits) = SplitSign(numStr);
        digits = Digits.Trim(digits);
        return positive || digits == "0" ? digits : "-" + digits;
    }

    public void Trim() => Body = Trim(Body);

    public Float ToFloat() => new(Body);

    public virtual int CompareTo(object? obj) =>
        obj is Int other ? Float.Compare(ToFloat(), other.ToFloat()) : throw new InvalidCastException("Not a big number.");

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => Body;

    protected static string TextOf(object value) =>
        Convert.ToString(value ?? throw new ArgumentNullException(nameof(value)), CultureInfo.InvariantCulture)!;

    protected static (bool Positive, string Digits) SplitSign(string numStr)
    {
        string text = numStr.Trim();
        text = text[0] == '+' ? text[1..] : text;
        return text[0] == '-' ? (false, text[1..]) : (true, text);
    }

    private static Int From(object value) => new(TextOf(value));

    private static Int Signed(bool positive, string magnitude) => new(positive ? magnitude : "-" + magnitude);

    private static int Compare(Int left, Int right)
    {
        int order = left.IsPositive == right.IsPositive ? Digits.Compare(left.Magnitude, right.Magnitude) : 1;
        return left.IsPositive ? order : -order;
    }
}
