namespace Halvern.Data;

/// <summary>A family's saved profit: this month's so far, and last month's, which the settlement books.</summary>
internal sealed class MonthProfit(SchoolData school, string key)
{
    public StorageInt Running { get; } = new(school, key + "_pro");

    public StorageInt Last { get; } = new(school, key + "_lst");

    public void Init()
    {
        Running.Init();
        Last.Init();
    }

    /// <summary>Adds a day's takings, truncated. The sum stops at the largest integer rather than wrap into a loss.</summary>
    public void Add(float takings) => Running.Value = int.CreateSaturating((long)Running.Value + (int)takings);

    public void CloseMonth()
    {
        Last.Value = Running.Value;
        Running.Value = 0;
    }
}
