namespace V_SDKInt;

/// <summary>Operators with a value of another type, which is read from its text.</summary>
public partial class Float
{
    public static bool operator >(Float left, object right) => left > From(right);

    public static bool operator >(object left, Float right) => From(left) > right;

    public static bool operator <(Float left, object right) => left < From(right);

    public static bool operator <(object left, Float right) => From(left) < right;

    public static bool operator >=(Float left, object right) => left >= From(right);

    public static bool operator >=(object left, Float right) => From(left) >= right;

    public static bool operator <=(Float left, object right) => left <= From(right);

    public static bool operator <=(object left, Float right) => From(left) <= right;

    public static bool operator ==(Float left, object right) => left == From(right);

    public static bool operator ==(object left, Float right) => From(left) == right;

    public static bool operator !=(Float left, object right) => left != From(right);

    public static bool operator !=(object left, Float right) => From(left) != right;

    public static Float operator +(Float left, object right) => left + From(right);

    public static Float operator +(object left, Float right) => From(left) + right;

    public static Float operator -(Float left, object right) => left - From(right);

    public static Float operator -(object left, Float right) => From(left) - right;

    public static Float operator *(Float left, object right) => left * From(right);

    public static Float operator *(object left, Float right) => From(left) * right;

    public static Float operator /(Float left, object right) => left / From(right);

    public static Float operator /(object left, Float right) => From(left) / right;
}
