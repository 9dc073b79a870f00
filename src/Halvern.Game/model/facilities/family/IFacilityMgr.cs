using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>Any family of facilities, for the sums, screens and events that treat them all alike.</summary>
public interface IFacilityMgr
{
    /// <summary>Every kind the family's table knows, built or not.</summary>
    IEnumerable<FacilityItem> Items { get; }

    /// <summary>The facilities the school has, in the order they came.</summary>
    IEnumerable<FacilityData> Facilities { get; }

    int Score { get; }

    FacilityData? GetFacility(int id);

    /// <summary>The monthly upkeep of the whole family.</summary>
    long KeepCost();

    /// <summary>What the family adds to an effect for one college, or with -1 for the school as a whole.</summary>
    float GetEffect(int colg, EffectType type);

    /// <summary>Drops what the family knows of which members give which effects, after a member came, went or changed level.</summary>
    void ForgetGivers();

    ErrorCode CanBuild(int id);

    /// <summary>Pays and starts construction, or changes nothing and says why not.</summary>
    ErrorCode DoBuild(int id);
}
