namespace Hollowmere.Core;

/// <summary>Arithmetic that stops at the ends of the 32-bit range instead of wrapping round.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => ToInt((long)a + b);

    public static int Multiply(int a, int b) => ToInt((long)a * b);

    public static int Sum(IEnumerable<int> values) => ToInt(values.Sum(value => (long)value));

    public static int ToInt(long value) => int.CreateSaturating(value);
}
