using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Halvern.Playtest;

/// <summary>What a bot's game came to, as JSON lines. A year is a school year: the first ends on 30 June of year 2.</summary>
/// <param name="diary">Gets a further line a year, for balancing: where the school stands and what holds it back.</param>
public sealed class Chronicle(TextWriter output, TextWriter? diary = null)
{
    private const int May = 5;

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Random thing's id to how many times the game has shown it.</summary>
    private readonly Dictionary<int, int> shown = [];

    /// <summary>This year's random things, by id, in the order shown.</summary>
    private readonly List<int> thingIds = [];

    private int year;
    private int level;

    /// <summary>How many of this year's random things the game had not shown before.</summary>
    private int newThings;

    /// <summary>All money that has left the school this year: prices, fines and each month's costs.</summary>
    private long spent;

    /// <summary>The change of money that the month's settlement will make, once answered; it is counted as its costs.</summary>
    private long? settling;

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

    /// <summary>Starts to note what a stage shows and what leaves its school's money.</summary>
    public void Hear(StageManager stage)
    {
        SchoolData school = stage.School;
        stage.EventMgr.Shown += info =>
        {
            Follow(school);
            Saw(info, school);
        };
        school.Attr.Money.OnValueChange += (old, now) =>
        {
            Follow(school);
            Paid(old - now);
        };
    }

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
                things = thingIds.Count,
                new_things = newThings,
                thing_ids = thingIds,
                spent,
            });
            diary?.WriteLine(JsonSerializer.Serialize(DiaryOf(school), Readable));
            (Purchases, Awaited, newThings, spent) = (0, null, 0, 0);
            thingIds.Clear();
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

    public void Conclude() => Write(new
    {
        levels = Levels,
        gave_up = GaveUp,
        errors = Errors.Count,
        thing_repeats = shown.Values.DefaultIfEmpty().Max(),
        events = Events,
        windows = Windows,
    });

    private void Saw(EventInfo info, SchoolData school)
    {
        Events.Add(info.name);
        if (info.name == "ThingCalc")
        {
            int id = Convert.ToInt32(info.args["id"], CultureInfo.InvariantCulture);
            int times = shown[id] = shown.GetValueOrDefault(id) + 1;
            thingIds.Add(id);
            newThings += times == 1 ? 1 : 0;
        }
        else if (info.name == "MonthSettle")
        {
            spent += school.GetExpend();
            settling = school.GetIncome() - school.GetExpend();
        }
    }

    private void Paid(long amount)
    {
        if (-amount == settling)
        {
            settling = null;
        }
        else if (amount > 0)
        {
            spent += amount;
        }
    }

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
