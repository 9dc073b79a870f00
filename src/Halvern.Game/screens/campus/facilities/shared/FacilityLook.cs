/*
 * Finds icon names by position. IconOf chooses an array by the item's type and turns an id into an
 * index from 0, and Pick reads the array with a fallback for ids outside it. The order of the
 * arrays therefore carries the meaning: an entry inserted in the middle shifts the icon of every
 * later id.
 */
namespace Halvern;

/// <summary>The icons by which facilities, clubs, shops and occasions are told apart in lists.</summary>
public static class FacilityLook
{
    /// <summary>
    /// The college id that maps to index 0 of Subjects. Its 14 entries cover ids 101 to 114;
    /// college 104, for example, gives index 3, "cpu".
    /// </summary>
    private const int FirstCollege = 101;

    private static readonly string[] Subjects =
    [
        "atom", "feather", "cog", "cpu", "sprout", "stethoscope", "anchor",
        "coins", "scale", "languages", "presentation", "palette", "music", "dumbbell",
    ];

    private static readonly string[] Sports = ["footprints", "volleyball", "feather", "goal", "life-buoy"];
    private static readonly string[] Offices = ["compass", "hand-heart", "plane", "briefcase"];

    private static readonly string[] Logistics = ["stethoscope", "trees", "heart", "wifi", "book-open", "users"];

    /// <summary>
    /// Shared by clubs and contests, so a contest has the icon of the club with the same id. Id 9
    /// gives index 8, "book-open".
    /// </summary>
    private static readonly string[] Clubs =
    [
        "volleyball", "goal", "messages-square", "mic-vocal", "bot", "ship", "newspaper", "rocket",
        "book-open", "telescope", "drama", "footprints", "cat", "brush", "hand-heart", "wind",
    ];

    private static readonly string[] Activities =
        ["party-popper", "cake", "medal", "presentation", "soup", "briefcase", "door-open", "guitar"];

    private static readonly string[] Shops =
        ["printer", "cup-soda", "book-open", "scissors", "apple", "shopping-basket", "camera", "bike", "flame", "glasses"];

    /// <summary>
    /// A library's own id serves as its college id, while college buildings and courses name their
    /// college in a separate field. The other arrays count ids from 1.
    /// </summary>
    public static string IconOf(ItemObject item) => item switch
    {
        LibraryItem => Pick(Subjects, item.id - FirstCollege),
        CbuildItem building => Pick(Subjects, building.college - FirstCollege),
        ElectivItem course => Pick(Subjects, course.college - FirstCollege),
        StadiumItem => Pick(Sports, item.id - 1),
        ServiceItem => Pick(Offices, item.id - 1),
        LogistcItem => Pick(Logistics, item.id - 1),
        AssociaItem or ContestItem => Pick(Clubs, item.id - 1),
        ActivityItem => Pick(Activities, item.id - 1),
        CanteenItem => item.id == (int)CanteenIdent.自营食堂 ? "soup" : "store",
        DormtryItem => item.id == (int)DormtryIdent.学生宿舍 ? "bed" : "house",
        _ => "landmark",
    };

    /// <summary>
    /// Kinds 1 to 10 have an icon; 0 or 11 falls back to "store", not to the "landmark" that Pick
    /// gives.
    /// </summary>
    public static string ShopIcon(int kind) => Shops.ElementAtOrDefault(kind - 1) ?? "store";

    /// <summary>
    /// ElementAtOrDefault returns null for a negative index or one past the end, so an unknown id
    /// gets the fallback and no exception.
    /// </summary>
    private static string Pick(string[] icons, int index) => icons.ElementAtOrDefault(index) ?? "landmark";
}
