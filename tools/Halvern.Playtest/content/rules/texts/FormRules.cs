/*
 * Checks form_info against a fixed list of event popups. Forms records how many placeholders and
 * buttons each event has, and Check turns it into a lookup by name. It then works both ways: each
 * listed event needs a row, and each row needs a listed event, whose numbers decide which texts
 * are demanded. A last step looks at how the graduation reports write their fractional numbers.
 */
namespace Halvern.Playtest;

/// <summary>Every event popup has its row, with the labels that it shows and no placeholder beyond those it fills.</summary>
internal sealed class FormRules(ContentSet content) : Rules(content)
{
    /// <summary>In place of a count of placeholders: the body comes from another table.</summary>
    private const int NoBody = -1;

    /// <summary>
    /// The label columns in button order, so that the first n of them are those a popup with n
    /// buttons needs.
    /// </summary>
    private static readonly string[] Labels = ["first", "second", "third", "fourth", "fifth"];

    /// <summary>
    /// Events with the same shape share a line, their names parted by single spaces. A new event
    /// must be added here, or its row is reported as unknown.
    /// </summary>
    private static readonly (int Placeholders, int Buttons, string Events)[] Forms =
    [
        (NoBody, 1, "FuncUnlock WarnAppear ActivityHold ContestHold"),
        (NoBody, 2, "CooperaUnlock CooperaArrive"),
        (NoBody, 3, "WarnPunish"),
        (0, 0, "EnrollBdPub"),
        (0, 1, "StudentGrow StudentDown TeacherGrow StbonusGive EnrollBdPlan EnrollMdPlan EnrollDdPlan"),
        (0, 1, "ActivityPlan ContestPlan CollegeUpg"),
        (0, 2, "PolicyMake LittleGame"),
        (1, 1, "TeacherRet ColgCombineF"),
        (1, 2, "CanteenEnter CanteenLeave CanteenUpgrade DormtryUpgrade DormtryExpend LibraryBuild LibraryUpgrade"),
        (1, 2, "StadiumBuild StadiumUpgrade AssociaBuild AssociaUpgrade ServiceBuild ServiceUpgrade LogistcBuild LogistcUpgrade"),
        (1, 3, "AssociaUnlock"),
        (2, 1, "Teach1End Teach2End EnrollMdTest EnrollDdTest DepartBdStu DepartMdStu DepartDdStu SchoolUpg"),
        (2, 1, "CollegeBuild CbuildBuild CbuildUpgrade SubjectOpen ProjectOver"),
        (2, 2, "ElectivUnlock"),
        (3, 1, "EnrollBdAdm EnrollMdAdm EnrollDdAdm ProjectPause ProjectPrize"),
        (3, 2, "ColgCombineS"),
        (3, 5, "MonthSettle"),
        (4, 1, "Teach1Start Teach2Start EnrollReport"),
        (5, 2, "SubsidyPlan"),
        (6, 3, "PatentSell"),
        (7, 1, "DepartReport3"),
        (9, 1, "DepartReport1 DepartReport2"),
    ];

    public override void Check()
    {
        // Each name becomes a key that leads back to its whole line. A name listed twice makes
        // ToDictionary throw, so an event can have only one shape.
        var forms = Forms.SelectMany(form => form.Events.Split(' '), (form, name) => (name, form)).ToDictionary();
        foreach (string name in forms.Keys)
        {
            Require(Conf.FormInfos.ContainsKey(name), "form_info", "key", $"no row for {name}");
        }

        foreach ((ContentRow row, FormInfo info) in Records<FormInfo>())
        {
            if (!forms.TryGetValue(info.key, out var form))
            {
                row.Require(false, "key", "no event has this name");
                // Without an entry in Forms the numbers of buttons and placeholders are unknown,
                // so the rest cannot be tested for this row.
                continue;
            }

            // A popup with two buttons needs first, second and title; the title is demanded even
            // where the body comes from elsewhere.
            foreach (string column in Labels.Take(form.Buttons).Append("title"))
            {
                row.Require(row.Text(column).Length > 0, column, "needs a text");
            }

            // For NoBody the content column is not tested at all. A count of 0 still demands a
            // text.
            if (form.Placeholders != NoBody)
            {
                row.Require(info.content.Length > 0, "content", "needs a text");
                Fills(row, "content", form.Placeholders);
            }
        }

        // The numbers are the positions of the placeholders that are filled with floats, and must
        // follow any change in the order of the report's arguments.
        RatesAreRounded("DepartReport1", 1, 2, 5, 6);
        RatesAreRounded("DepartReport2", 1, 2, 5, 6);
        RatesAreRounded("DepartReport3", 1, 4);
    }

    private void RatesAreRounded(string key, params int[] floats)
    {
        // A missing row was already reported by Check, so here it is skipped.
        ContentRow? row = Rows("form_info").Find(row => row.Text("key") == key);
        foreach (int i in floats)
        {
            // The doubled braces stand for literal ones, so for 1 the search is for {1}. A
            // placeholder with a format, such as {1:F1}, does not contain that text and passes.
            row?.Require(!row.Text("content").Contains($"{{{i}}}"), "content", $"{{{i}}} is a float: write {{{i}:F1}}");
        }
    }
}
