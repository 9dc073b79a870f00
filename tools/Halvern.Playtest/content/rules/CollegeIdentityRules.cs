namespace Halvern.Playtest;

/// <summary>
/// What a college made from a copy of another may still borrow from it unnoticed: the picture of its building, a field of
/// research for its buildings or professors, or the other's name or texts.
/// </summary>
internal sealed class CollegeIdentityRules(ContentSet content, IResources resources) : Rules(content)
{

    /// <summary>The tables whose rows belong to the college of their id rather than of a "college" column.</summary>
    private static readonly string[] ByIdent = ["college_item", "build_item", "library_item", "library_level"];

    public override void Check()
    {
        CheckPictures();
        CheckFields();
        CheckTexts();
    }

    private void CheckPictures()
    {
        int count = CollegeBtns.Pictures(resources).Count;
        var owners = new Dictionary<int, int>();
        foreach (ContentRow row in Rows("build_item").Where(row => Conf.CollegeItems.ContainsKey(row.Int("id"))))
        {
            int college = row.Int("id");
            if (!int.TryParse(row.Text("icon"), out int icon) || icon < 1 || icon > count)
            {
                row.Require(false, "icon", $"must be from 1 to {count}: art/colleges has pictures 1 to {count}, and no {count + 1}.svg");
            }
            else if (!owners.TryAdd(icon, college))
            {
                row.Require(false, "icon", $"{icon} is already the picture of college {owners[icon]}");
            }
        }
    }

    /// <summary>
    /// A college's projects lie in its own fields of research, which its buildings and professors speed up: a project in
    /// another's field would get none of its speed-ups.
    /// </summary>
    private void CheckFields()
    {
        IEnumerable<(ContentRow Row, int? College, string Column, int Field)> uses =
        [
            .. Records<CbuildLevel>().Select(use => (use.Row, Conf.CbuildItem1s.GetValueOrDefault(use.Record.id)?.college,
                "project_kind", use.Record.project_kind)),
            .. Records<TeacherSkill>().Select(use => (use.Row, (int?)use.Record.college, "project_kind", use.Record.project_kind)),
            .. Records<ProjectItem>().Select(use => (use.Row, (int?)use.Record.college, "kind", use.Record.kind)),
        ];
        foreach ((ContentRow row, int? owner, string column, int kind) in uses.Where(use => use.Field > 0 && use.College is not null))
        {
            int field = Conf.ProjectKind1s.GetValueOrDefault(kind)?.college ?? 0;
            row.Require(field <= 0 || field == owner, column, $"is a field of college {field}, not of {owner}");
        }
    }

    /// <summary>
    /// The rows that stand for a college itself (its offer, building and library) name no other. Smaller rows may joke
    /// about a neighbour, but none repeats another college's text word for word: that is a copy left unwritten, and it
    /// often names the college it came from.
    /// </summary>
    private void CheckTexts()
    {
        var firstUse = new Dictionary<string, (ContentRow Row, int College)>();
        foreach (ContentRow row in Content.AllRows)
        {
            if (OwnerOf(row) is not { } owner)
            {
                continue;
            }

            foreach (string column in row.Columns.Where(IsText).Select(column => column.Key))
            {
                string text = row.Text(column);
                if (ByIdent.Contains(row.Table))
                {
                    // Two colleges of one name are told by the copied text.
                    string own = Conf.CollegeItems.GetValueOrDefault(owner)?.name ?? "";
                    foreach (CollegeItem other in Conf.CollegeItems.Values.Where(other => other.name != own && Names(text, other)))
                    {
                        row.Require(false, column, $"names {other.name}, which is college {other.id}, not {owner}");
                    }
                }

                if (text != "" && !firstUse.TryAdd(text, (row, owner)) && firstUse[text] is var (first, college) && college != owner)
                {
                    row.Require(false, column, $"is word for word the text of {first.Table} row {first.Number}, of college {college}");
                }
            }
        }

        static bool IsText(KeyValuePair<string, Type> column) => column.Value == typeof(string) && column.Key != "icon";

        static bool Names(string text, CollegeItem college) =>
            college.name != "" && text.Contains(college.name, StringComparison.Ordinal);
    }

    private int? OwnerOf(ContentRow row)
    {
        if (row.Table == "cbuild_level")
        {
            return Conf.CbuildItem1s.GetValueOrDefault(row.Int("id"))?.college;
        }

        if (ByIdent.Contains(row.Table))
        {
            int id = row.Int("id");
            return Conf.CollegeItems.ContainsKey(id) ? id : null;
        }

        return row.Columns.ContainsKey("college") ? row.Int("college") : null;
    }
}
