namespace Wayhold.Game.Entities;

/// <summary>Small formulas that the battle shares.</summary>
public static class MathD
{
    public static double ExpPow(double value, double factor, double pow) => value * Math.Pow(factor, pow);

    /// <summary>Truncates toward zero and saturates, so that a growing price never turns negative.</summary>
    public static int ExpPow(int value, double factor, int pow) =>
        double.ConvertToInteger<int>(ExpPow((double)value, factor, (double)pow));

    /// <summary>Whether two numbers differ by no more than rounding would explain.</summary>
    public static bool IsNear(float a, float b) =>
        Math.Abs(b - a) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
}
