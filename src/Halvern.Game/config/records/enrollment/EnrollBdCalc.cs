namespace Halvern.Conf;

/// <summary>A band of admission scores for bachelors.</summary>
public sealed class EnrollBdCalc(JsonTable? row) : EnrollBand(row);
