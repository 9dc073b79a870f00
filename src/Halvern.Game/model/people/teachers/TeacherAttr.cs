namespace Halvern.Data;

/// <summary>What a college's teachers share: their view of the school and their study points.</summary>
public sealed class TeacherAttr(SchoolData school, string key, CollegeData colg) : StorageData(school, key)
{
    private float feel;
    private float study;

    public CollegeData Colg { get; } = colg;

    public float Feel
    {
        get => feel;
        set
        {
            feel = value;
            Save();
        }
    }

    /// <summary>Study points per promotable teacher.</summary>
    public float Study
    {
        get => study;
        set
        {
            study = value;
            Save();
        }
    }

    public override void Reset() => feel = study = 0;

    public override void DayHandle()
    {
        if (Root.Attr.InTerm)
        {
            CalcGrow();
        }
    }

    public override void Init(JsonTable table)
    {
        DataTool.Parse(table, "feel", ref feel);
        DataTool.Parse(table, "study", ref study);
    }

    // Saved every day of term, like the cohorts: its text is written straight, without a table in between.
    public override void Save(bool create = false) => root.StorageMgr.SaveString(key, Record());

    public override JsonTable Pack() => (JsonTable)Json.Parse(Record())!;

    /// <summary>Applies one day's growth.</summary>
    public void CalcGrow()
    {
        var balance = Root.LevelConf.tfeel_balance;
        feel += Colg.RaisedEffect(EffectType.TeacherFeel, EffectType.TeacherFeelR) - balance;

        var gain = Colg.TotalEffect(EffectType.TeacherStudy) + CalcStudy();
        study += gain + gain / 10000 * Colg.TotalEffect(EffectType.TeacherStudyR);
        Save();
    }

    /// <summary>The daily study points that the teaching load leaves time for.</summary>
    public float CalcStudy()
    {
        // A loop, as in MaxTeach: this runs for every college every day of term.
        var places = 0;
        foreach (var kind in Tables.StudentKinds.Keys)
        {
            places = checked(places + Colg.TeacherMgr.MaxTeach(kind));
        }

        float capacity = places;
        if (capacity == 0)
        {
            return 0;
        }

        var load = Colg.StudentMgr.GetCount() / capacity;
        return Tables.TeacherGrows.FindBand(load, band => (band.ratio_dw, band.ratio_up))?.study_point ?? 0;
    }

    private string Record()
    {
        var record = new JsonRecord();
        record.Add("feel", feel);
        record.Add("study", study);
        return record.Close();
    }
}
