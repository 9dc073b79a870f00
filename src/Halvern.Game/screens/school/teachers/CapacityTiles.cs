namespace Halvern;

/// <summary>A college's teaching capacity for each degree.</summary>
public sealed class CapacityTiles() : Rows<CapacityTile>(() => new CapacityTile(), columns: 3)
{
    public void Show(CollegeData college) =>
        Fill(ConfManager.Instance.StudentKinds.Values, (tile, degree) => tile.Show(college, degree));
}
