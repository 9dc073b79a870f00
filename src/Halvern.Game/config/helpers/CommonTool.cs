namespace Halvern.Base;

/// <summary>The simulation's only random source, and dates as yyyymmdd integers.</summary>
public static class CommonTool
{
    private const int FloatSteps = 1 << 24;

    private static Random source = new();

    /// <summary>Makes the draws repeatable, for tests and bots. The game itself never seeds.</summary>
    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Draws from min up to but not including max; an empty or reversed range gives min.</summary>
    public static int Random(int min, int max) => max > min ? source.Next(min, max) : min;

    /// <summary>Draws from min to max, both included.</summary>
    public static float Random(float min, float max) =>
        (float)(min + (((double)max - min) * source.Next(FloatSteps + 1) / FloatSteps));

    public static int TimeToInt(int year, int month, int day) => (year * 10000) + (month * 100) + day;

    public static void IntToTime(int time, out int year, out int month, out int day)
    {
        year = time / 10000 % 10000;
        month = time / 100 % 100;
        day = time % 100;
    }
}
