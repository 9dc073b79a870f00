namespace Halvern.Data;

/// <summary>A cohort's view of the school, study, quality, pressure and motivation, and its promotion points.</summary>
public sealed class StudentAttr(SchoolData school, string key, StudentData grade) : StorageData(school, key)
{
    private readonly OrderedDictionary<int, float> grows = [];
    private float feel;
    private float study;
    private float qualt;
    private float press;
    private float power;

    public float Feel
    {
        get => feel;
        set => Store(ref feel, value);
    }

    public float Study
    {
        get => study;
        set => Store(ref study, value);
    }

    /// <summary>Quality: what the students have gained besides their studies.</summary>
    public float Qualt
    {
        get => qualt;
        set => Store(ref qualt, value);
    }

    /// <summary>Pressure, 0 to 100.</summary>
    public float Press
    {
        get => press;
        set => Store(ref press, Bounded(value));
    }

    /// <summary>Motivation, 0 to 100.</summary>
    public float Power
    {
        get => power;
        set => Store(ref power, Bounded(value));
    }

    public override void Reset()
    {
        feel = study = qualt = press = power = 0;
        grows.Clear();
    }

    public override void Init(JsonTable table)
    {
        DataTool.Parse(table, "feel", ref feel);
        DataTool.Parse(table, "study", ref study);
        DataTool.Parse(table, "qualt", ref qualt);
        DataTool.Parse(table, "press", ref press);
        DataTool.Parse(table, "power", ref power);
        DataTool.Parse(table, "grows", grows);
    }

    // Every cohort is saved every day of term: its text is written straight, without a table in between.
    public override void Save(bool create = false) => root.StorageMgr.SaveString(key, Record());

    public override JsonTable Pack() => (JsonTable)Json.Parse(Record())!;

    /// <summary>Sets a new cohort's starting values, unclamped.</summary>
    public void Init(float press, float power, float study, float qualt)
    {
        this.press = press;
        this.power = power;
        this.study = study;
        this.qualt = qualt;
        Save();
    }

    /// <summary>Applies one day's changes and gathers each level's promotion points.</summary>
    public void Add(float feel_grow, float press_grow, float power_grow, float study_grow, float qualt_grow)
    {
        feel += feel_grow;
        study += study_grow;
        qualt += qualt_grow;
        press = Bounded(press + press_grow);
        power = Bounded(power + power_grow);
        foreach (var (level, row) in Tables.StudentLevels)
        {
            // One look-up for the read and the write: this runs for every level of every cohort every day of term.
            var gain = (row.study_rate * study_grow - row.study_balance) * grade.GetCount(level);
            var at = grows.IndexOf(level);
            if (at < 0)
            {
                grows.Add(level, 0f + gain);
            }
            else
            {
                grows.SetAt(at, grows.GetAt(at).Value + gain);
            }
        }

        Save();
    }

    /// <summary>A level's promotion points; 0 before the cohort's first day of term.</summary>
    public float GetGrow(int level) => grows.GetValueOrDefault(level);

    public void ChgGrow(int level, float value)
    {
        grows[level] = GetGrow(level) + value;
        Save();
    }

    private string Record()
    {
        var record = new JsonRecord();
        record.Add("feel", feel);
        record.Add("study", study);
        record.Add("qualt", qualt);
        record.Add("press", press);
        record.Add("power", power);
        record.Add("grows", grows);
        return record.Close();
    }

    private static float Bounded(float value) => Math.Clamp(value, 0, 100);

    private void Store(ref float attribute, float value)
    {
        attribute = value;
        Save();
    }
}
