namespace Halvern.Conf;

/// <summary>A band of admission scores for doctors.</summary>
public sealed class EnrollDdCalc(JsonTable? row) : EnrollBand(row);
