namespace Halvern;

/// <summary>What the screens that tell the three degrees apart have in common.</summary>
public static class Degrees
{
    public static string Name(int type) => ConfManager.Instance.StudentKinds[type].name;

    /// <summary>The tabs of the three degrees, for one view that each of them refills.</summary>
    public static TabBar Tabs(Action bachelor, Action master, Action doctor, bool nested = false) => new TabBar(nested)
        .Tab("bkBtn", Name(1), null, bachelor)
        .Tab("yjsBtn", Name(2), null, master)
        .Tab("bsBtn", Name(3), null, doctor);

    /// <summary>Titles a view by one of three show texts; an unknown degree leaves the title as it is.</summary>
    public static void Entitle(Label title, int type, params string[] keys)
    {
        if (keys.ElementAtOrDefault(type - 1) is { } key)
        {
            title.Text = Texts.Show(key);
        }
    }
}
