namespace Halvern;

/// <summary>Reads what the slot list shows straight from the store, without loading a school.</summary>
public sealed class OnfileManager
{
    public static OnfileManager Instance => field ??= new OnfileManager();

    public bool CheckData(int slot) => Services.Prefs.HasKey($"{slot}_keys");

    public int GetTime(int slot) => Services.Prefs.GetInt($"{slot}_time");

    /// <summary>The school's name; empty, and logged, when its record is missing or unreadable.</summary>
    public string GetName(int slot)
    {
        try
        {
            return (Json.Parse(Services.Prefs.GetString($"{slot}_attr")) as JsonTable).Text("name");
        }
        catch (Exception fault) when (fault is FormatException or ColumnException)
        {
            Log.Error(fault);
            return "";
        }
    }
}
