/*
 * Has GovernMgr.ContestHold decide the contest, then uses its result both to find the ContestBacks
 * row and to choose the picture and wording.
 */
namespace Halvern.Event;

/// <summary>Runs a contest and tells the result: won, lost, or missed for want of the entry fee.</summary>
public sealed class ContestHoldHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle()
    {
        int year = _main_info.Syear;
        ContestItem row = Tables.ContestItems[IntArg("id")];
        int result = _main_info.GovernMgr.ContestHold(row);
        ContestBack back = Tables.ContestBacks[row.id][result];
        string contest = NameOf(row);
        // A contest shares its id with the club that competes in it, so row.id also finds the
        // club.
        string club = Tint.Key(NameOf(Tables.AssociaItems[row.id]));
        string popular = Tint.Size(back.popular);
        // The three texts take different arguments in a different order, so a change to a desc
        // must match its own branch.
        return result switch
        {
            1 => Announce(
                "prize",
                Fill(back.desc, year, year + 1, contest, Tint.Amount(back.money), club, popular, Tint.Size(back.impact))),
            0 => Announce("contest", Fill(back.desc, year, year + 1, contest, club, popular)),
            _ => Announce("debt", Fill(back.desc, contest, club, popular)),
        };
    }
}
