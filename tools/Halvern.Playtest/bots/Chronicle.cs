using System.Text.Json;

namespace Halvern.Playtest;

/// <summary>What a bot's game came to, written as JSON lines. A year is a school year: the first ends on 30 June of year 2.</summary>
public sealed class Chronicle(TextWriter output)
{
    private int year;
    private int level;

    /// <summary>School level to the year in which it was reached.</summary>
    public SortedDictionary<int, int> Levels { get; } = [];

    /// <summary>The year in which the bot had to give up.</summary>
    public int? GaveUp { get; set; }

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
                students = school.CollegeMgr.GetStuCount(),
                teachers = school.CollegeMgr.GetTchCount(),
                colleges = school.CollegeMgr.Datas.Count,
            });
        }

        if (level != 0 && school.Attr.Level.Value > level)
        {
            Levels[school.Attr.Level.Value] = school.Syear;
        }

        (year, level) = (school.Syear, school.Attr.Level.Value);
    }

    public void Conclude() => Write(new { levels = Levels, gave_up = GaveUp, errors = Errors.Count, events = Events, windows = Windows });

    private void Write(object line) => output.WriteLine(JsonSerializer.Serialize(line));
}
