namespace Halvern.Conf;

/// <summary>Band of the standard fee over the fee asked: extra applicants.</summary>
public sealed class EnrollSchfee(JsonTable? row) : RatioObject(row)
{
    /// <summary>In ten-thousandths.</summary>
    public readonly float sign_ratio = row.Float("sign_ratio");
}
