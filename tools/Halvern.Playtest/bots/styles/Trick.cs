namespace Halvern.Playtest;

/// <summary>One way in which an otherwise careful bot tries to beat the game.</summary>
public enum Trick
{
    None,

    /// <summary>Always asks the highest tuition allowed.</summary>
    TopFee,

    /// <summary>Hires teachers for the enrollment plan and dismisses them once it is sealed.</summary>
    NoTeachers,

    /// <summary>Never adds a bed, and pays the fines.</summary>
    NoBeds,

    /// <summary>Buys nothing but plots on the business street, and lives on rents, sponsors and the subsidy.</summary>
    Landlord,

    /// <summary>Farms the mini-games' rewards.</summary>
    Games,
}
