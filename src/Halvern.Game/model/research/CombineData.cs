namespace Halvern.Data;

/// <summary>A college's time-limited combination with a partner university.</summary>
public sealed class CombineData : NotifyData
{
    /// <summary>The partner university's id.</summary>
    public int Ident { get; set; }

    public int Days { get; set; }

    /// <summary>Percent added to the college's research progress.</summary>
    public int Ratio { get; set; }
}
