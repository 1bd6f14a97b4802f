namespace Tumble;

/// <summary>Sums of money that stop at the ends of the 64-bit range instead of wrapping round.</summary>
public static class SaturatingMoney
{
    /// <summary>
    /// <paramref name="a"/> + <paramref name="b"/>, held at <see cref="long.MaxValue"/> or <see cref="long.MinValue"/>.
    /// </summary>
    public static long Add(long a, long b)
    {
        var sum = unchecked(a + b);

        // Two operands of one sign whose sum has the other sign overflowed.
        if (((a ^ sum) & (b ^ sum)) < 0)
        {
            return a < 0 ? long.MinValue : long.MaxValue;
        }

        return sum;
    }

    /// <summary>
    /// −<paramref name="a"/>, with −<see cref="long.MinValue"/> held at <see cref="long.MaxValue"/>.
    /// </summary>
    public static long Negate(long a) => a == long.MinValue ? long.MaxValue : -a;

    /// <summary><paramref name="a"/> × <paramref name="factor"/>, held at the ends of the range.</summary>
    public static long Multiply(long a, long factor)
    {
        var product = (Int128)a * factor;
        return product > long.MaxValue ? long.MaxValue : product < long.MinValue ? long.MinValue : (long)product;
    }
}
