namespace Halvern.Event;

/// <summary>Colours the figures that go into a text which has no colour spans of its own.</summary>
public static class Tint
{
    public static string Key(object value) => Texts.Inked(Theme.GoldDark, value);

    public static string Gain(object value) => Texts.Inked(Theme.Gain, value);

    public static string Loss(object value) => Texts.Inked(Theme.Loss, value);

    /// <summary>A loss when <paramref name="change"/> is below 0, otherwise a gain.</summary>
    public static string BySign(long change, object value) => change < 0 ? Loss(value) : Gain(value);

    /// <summary>An amount that is a gain or a loss by its sign.</summary>
    public static string Amount(long change) => BySign(change, Texts.Amount(change));

    /// <summary>A change without its sign, for a text that says in words which way it went.</summary>
    public static string Size(int change) => BySign(change, Math.Abs((long)change));
}
