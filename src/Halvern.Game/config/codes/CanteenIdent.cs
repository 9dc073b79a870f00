namespace Halvern.Conf;

/// <summary>The ids of the two canteens.</summary>
public enum CanteenIdent
{
    自营食堂 = 1, // self-run canteen
    招商食堂 = 2, // leased canteen
}
