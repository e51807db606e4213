namespace V_SDKInt;

/// <summary>Operators with a value of another type, which is read from its text. Adding a text joins instead.</summary>
public partial class Int
{
    public static string operator +(string left, Int right) => left + right.Body;

    public static string operator +(Int left, string right) => left.Body + right;

    public static bool operator >(Int left, object right) => left > From(right);

    public static bool operator >(object left, Int right) => From(left) > right;

    public static bool operator <(Int left, object right) => left < From(right);

    public static bool operator <(object left, Int right) => From(left) < right;

    public static bool operator >=(Int left, object right) => left >= From(right);

    public static bool operator >=(object left, Int right) => From(left) >= right;

    public static bool operator <=(Int left, object right) => left <= From(right);

    public static bool operator <=(object left, Int right) => From(left) <= right;

    public static bool operator ==(Int left, object right) => left == From(right);

    public static bool operator ==(object left, Int right) => From(left) == right;

    public static bool operator !=(Int left, object right) => left != From(right);

    public static bool operator !=(object left, Int right) => From(left) != right;

    public static Int operator +(Int left, object right) => left + From(right);

    public static Int operator +(object left, Int right) => From(left) + right;

    public static Int operator -(Int left, object right) => left - From(right);

    public static Int operator -(object left, Int right) => From(left) - right;

    public static Int operator *(Int left, object right) => left * From(right);

    public static Int operator *(object left, Int right) => From(left) * right;

    public static Int operator /(Int left, object right) => left / From(right);

    public static Int operator /(object left, Int right) => From(left) / right;

    public static Int operator %(Int left, object right) => left % From(right);

    public static Int operator %(object left, Int right) => From(left) % right;
}
