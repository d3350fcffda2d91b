namespace Wayhold.Game.Entities;

/// <summary>The formula by which prices grow.</summary>
public static class MathD
{
    public static double ExpPow(double value, double factor, double pow) => value * Math.Pow(factor, pow);

    /// <summary>Truncates toward zero and saturates, so that a growing price never turns negative.</summary>
    public static int ExpPow(int value, double factor, int pow) =>
        double.ConvertToInteger<int>(ExpPow((double)value, factor, (double)pow));
}
