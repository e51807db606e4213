/*
 * Uses BigInteger as the reference for Int and Float, whose results are compared as text through
 * Body, so a stray zero or sign counts as an error too. AnyInteger draws the operands, and Scaled
 * writes the expected decimals, since BigInteger has no fractions. The remaining tests pin down by
 * example how a text is normalised and how + treats other values.
 */
using V_SDKInt;

namespace Velmora.Tests.Foundation;

public sealed class BigNumberTests
{
    private readonly Random _random = new(7);

    [Fact]
    public void IntegersAgreeWithBigInteger()
    {
        for (var round = 0; round < 1000; round++)
        {
            var a = AnyInteger();
            // Every tenth round takes b as -a, so the sum is zero, which random operands of up to
            // 29 digits would hardly ever give.
            var b = round % 10 == 0 ? -a : AnyInteger();
            (Int x, Int y) = (a.ToString(), b.ToString());
            Assert.Equal($"{a + b} {a - b} {a * b}", $"{(x + y).Body} {(x - y).Body} {(x * y).Body}");
            Assert.Equal((a > b, a <= b, a == b, Math.Sign(a.CompareTo(b))), (x > y, x <= y, x == y, x.CompareTo(y)));
            if (b != 0)
            {
                Assert.Equal($"{a / b} {a % b}", $"{(x / y).Body} {(x % y).Body}");
            }
        }
    }

    [Fact]
    public void DecimalsAgreeWithScaledBigIntegers()
    {
        for (var round = 0; round < 300; round++)
        {
            var (a, b) = (AnyInteger() * BigInteger.Pow(10, _random.Next(8)), AnyInteger());
            (Float x, Float y) = (Scaled(a, 8), Scaled(b, 8));
            Assert.Equal([Scaled(a + b, 8), Scaled(a - b, 8), Scaled(a * b, 16)], [(x + y).Body, (x - y).Body, (x * y).Body]);
            Assert.Equal((a < b, a >= b, $"{a / 100_000_000}"), (x < y, x >= y, x.ToInt().Body));
            if (b != 0)
            {
                // Both operands carry the same scale, which cancels out; the quotient is cut after
                // 50 places, not rounded.
                Assert.Equal(Scaled(a * BigInteger.Pow(10, 50) / b, 50), (x / y).Body);
            }
        }
    }

    [Theory]
    [InlineData(" +007.500 ", "7.5", "75", 1)]
    [InlineData("-0.050", "-0.05", "5", -1)]
    [InlineData("+.50", ".5", "5", 0)]
    [InlineData("100", "100", "100", 3)]
    [InlineData("-0.0", "0", "0", 1)]
    public void ADecimalHasOneForm(string text, string body, string digits, long dot)
    {
        // DotIndex counts from the front of the digits: 0.75 moved by 1 is 7.5, and 0.5 moved by
        // -1 is 0.05.
        var number = new Float(text);
        Assert.Equal((body, digits, dot), (number.Body, number.BodyNoDotNoSignal, number.DotIndex));
    }

    [Fact]
    public void OtherValuesAreReadFromTheirTextButATextIsJoined()
    {
        var twelve = new Int("12");
        Assert.Equal(["15", "12abc", "0.0000001"], [(twelve + (object)3).Body, twelve + "abc", ((Float)1e-7f).Body]);
        Assert.Equal("除零错误！", Assert.Throws<DivideByZeroException>(() => twelve % new Int("-000")).Message);
    }

    private static string Scaled(BigInteger value, int places)
    {
        // The sign is written apart because a whole part of zero loses it: -5 with 2 places gives
        // -0.05.
        var whole = BigInteger.DivRem(BigInteger.Abs(value), BigInteger.Pow(10, places), out var rest);
        return $"{(value < 0 ? "-" : "")}{whole}.{rest.ToString($"D{places}")}".TrimEnd('0').TrimEnd('.');
    }

    private BigInteger AnyInteger() =>
        BigInteger.Parse(_random.GetString("0012345678999", _random.Next(1, 30))) * (_random.Next(2) == 0 ? 1 : -1);
}
