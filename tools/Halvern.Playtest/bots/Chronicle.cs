using System.Text.Encodings.Web;
using System.Text.Json;

namespace Halvern.Playtest;

/// <summary>What a bot's game came to, as JSON lines. A year is a school year: the first ends on 30 June of year 2.</summary>
/// <param name="diary">Gets a further line a year, for balancing: where the school stands and what holds it back.</param>
public sealed class Chronicle(TextWriter output, TextWriter? diary = null)
{
    private const int May = 5;

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private int year;
    private int level;

    /// <summary>The last figures in term: by the end of June the graduates have gone.</summary>
    private (int Students, long Tuition) standing;

    /// <summary>School level to the year in which it was reached.</summary>
    public SortedDictionary<int, int> Levels { get; } = [];

    /// <summary>The year in which the bot had to give up.</summary>
    public int? GaveUp { get; set; }

    /// <summary>What the bot wanted this year and could not pay for, even on tuition day.</summary>
    public Wish? Awaited { get; set; }

    /// <summary>How many things the bot has bought this year.</summary>
    public int Purchases { get; set; }

    /// <summary>What the game logged as errors, and why the bot got stuck if it did.</summary>
    public List<string> Errors { get; } = [];

    public SortedSet<string> Events { get; } = new(StringComparer.Ordinal);

    public SortedSet<string> Windows { get; } = new(StringComparer.Ordinal);

    /// <summary>Notes a new level, and writes the line of a year that has just ended.</summary>
    public void Follow(SchoolData school)
    {
        if (year != 0 && school.Syear > year)
        {
            Write(new
            {
                year,
                level,
                money = school.Attr.Money.Value,
                students = standing.Students,
                teachers = school.CollegeMgr.GetTchCount(),
                colleges = school.CollegeMgr.Datas.Count,
            });
            diary?.WriteLine(JsonSerializer.Serialize(DiaryOf(school), Readable));
            (Purchases, Awaited) = (0, null);
        }

        if (level != 0 && school.Attr.Level.Value > level)
        {
            Levels[school.Attr.Level.Value] = school.Syear;
        }

        if (school.TimeMgr.CurrentMonth == May || year == 0)
        {
            standing = (school.CollegeMgr.GetStuCount(), school.CollegeMgr.GetStuFee());
        }

        (year, level) = (school.Syear, school.Attr.Level.Value);
    }

    public void Conclude() =>
        Write(new { levels = Levels, gave_up = GaveUp, errors = Errors.Count, events = Events, windows = Windows });

    private object DiaryOf(SchoolData school) => new
    {
        year,
        college_levels = school.CollegeMgr.Datas.Values.Select(college => college.Attr.Level.Value),
        tuition = standing.Tuition,
        monthly_income = school.GetIncome(),
        monthly_expenses = school.GetExpend(),
        feel = school.CollegeMgr.GetStudentFeel(),
        impact = school.Attr.Impact.Intv,
        repute = school.Attr.Repute.Intv,
        purchases = Purchases,
        awaited = Awaited?.Name,
        school_lacks = Goals.Unmet(school).Select(goal => goal.desc),
        colleges_lack = school.CollegeMgr.Datas.Values.SelectMany(Goals.Unmet).Select(goal => goal.desc).Distinct(),
    };

    private void Write(object line) => output.WriteLine(JsonSerializer.Serialize(line));
}
