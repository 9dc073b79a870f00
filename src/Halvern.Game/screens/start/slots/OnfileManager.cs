namespace Halvern;

/// <summary>Reads what the slot list shows straight from the store, without loading a school.</summary>
public sealed class OnfileManager
{
    public static OnfileManager Instance => field ??= new OnfileManager();

    /// <summary>A game that has lost its index still counts, or the slot would be offered for a new one.</summary>
    public bool CheckData(int slot) => new StoredSlot(Services.Prefs, slot).Keys.Any();

    public int GetTime(int slot) => Services.Prefs.GetInt($"{slot}_time");

    /// <summary>The school's name; empty, and logged, when its record is missing or unreadable.</summary>
    public string GetName(int slot)
    {
        try
        {
            return (Json.Parse(Services.Prefs.GetString($"{slot}_attr")) as JsonTable).Text("name");
        }
        catch (FormatException fault)
        {
            Log.Error(fault);
            return "";
        }
    }
}
