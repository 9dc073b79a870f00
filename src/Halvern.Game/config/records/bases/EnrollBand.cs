namespace Halvern.Conf;

/// <summary>A band of admission scores at a college level, with its weights in the draw of an applicant's score.</summary>
public abstract class EnrollBand(JsonTable? row)
{
    public readonly int level = row.Int("level");
    public readonly int min_score = row.Int("min_score");
    public readonly int max_score = row.Int("max_score");
    public readonly OrderedDictionary<int, int> weights = row.NumberedInts("weight", 0, 5);

    /// <summary>The weight for the draw under way: the only value of any table that changes after loading.</summary>
    public int weight { get; private set; }

    public void SetWeight(int key) => weight = weights.GetValueOrDefault(key);
}
