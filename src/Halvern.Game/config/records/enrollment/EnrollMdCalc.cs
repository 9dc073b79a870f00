namespace Halvern.Conf;

/// <summary>A band of admission scores for masters.</summary>
public sealed class EnrollMdCalc(JsonTable? row) : EnrollBand(row);
