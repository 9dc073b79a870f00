using Halvern.Conf;
using Halvern.Engine;

namespace Halvern.Tests;

/// <summary>Gives a test small tables of its own; every table that it does not name is empty.</summary>
public static class TestTables
{
    /// <summary>One row or record. Single quotes may stand for double.</summary>
    public static JsonTable Row(string json) => (JsonTable)Json.Parse(json.Replace('\'', '"'))!;

    /// <summary>Loads the tables into a fresh store. Single quotes may stand for double: <c>"[{'id':1}]"</c>.</summary>
    public static ConfManager Load(params (string Name, string Json)[] tables)
    {
        Install(tables);
        ConfManager.Instance.LoadAll();
        return ConfManager.Instance;
    }

    /// <summary>Makes the tables the current resources and empties the store. Of two with one name the later counts.</summary>
    public static MemoryResources Install(params (string Name, string Json)[] tables)
    {
        ConfManager.Reset();
        LanguageTool.kind = LanguageKind.SChinese;
        var resources = new MemoryResources(FolderResources.Shipped);
        HashSet<string> names = [.. ConfManager.Instance.Tables().Select(table => table.Name)];
        foreach (string name in names)
        {
            resources["Config/" + name] = "[]";
        }

        foreach ((string name, string json) in tables)
        {
            // The loader takes a misspelt name or broken JSON for an empty table, which would hide a slip in the test.
            Assert.Contains(name, names);
            string text = json.Replace('\'', '"');
            Json.Parse(text);
            resources["Config/" + name] = text;
        }

        Services.Resources = resources;
        return resources;
    }

    /// <summary>Loads the game's own tables into a fresh store.</summary>
    public static ConfManager LoadShipped()
    {
        Install();
        Services.Resources = FolderResources.Shipped;
        ConfManager.Instance.LoadAll();
        return ConfManager.Instance;
    }
}
