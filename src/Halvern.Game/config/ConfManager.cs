using System.Collections;

namespace Halvern.Conf;

/// <summary>The read-only game database: every table of content/Config as typed records.</summary>
public sealed partial class ConfManager
{
    internal ConfManager()
    {
    }

    /// <summary>Takes one row; null stands for an element that is not an object.</summary>
    public delegate void OnConfLoad(JsonTable? row);

    public static ConfManager Instance { get; private set; } = new();

    /// <summary>What ended the last load early, for the loading screen to show.</summary>
    public ConfFailure? Failure { get; private set; }

    /// <summary>The share of the tables loaded so far, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Swaps in an empty store, so that one process can run several games.</summary>
    public static void Reset() => Instance = new ConfManager();

    /// <summary>The untranslated show text of a key, or the empty text.</summary>
    public static string GetShowDesc(string key) => Instance.ShowInfos.GetValueOrDefault(key, "");

    /// <summary>A tuning constant, or 0.</summary>
    public static int GetConstInt(string key) => Instance.ConstInts.GetValueOrDefault(key);

    /// <summary>Runs <see cref="LoadConfs"/> on the component, one table a frame; the first loads at once.</summary>
    public void AsyncLoad(Component behaviour, Action? end = null) => behaviour.StartRoutine(LoadConfs(end));

    /// <summary>
    /// Loads one table a step and calls <paramref name="end"/> a step after the last. A broken table sets
    /// <see cref="Failure"/> and ends the routine without that call.
    /// </summary>
    public IEnumerator LoadConfs(Action? end = null)
    {
        Failure = null;
        Progress = 0;
        ConfTable[] tables = Tables();
        for (int i = 0; i < tables.Length; i++)
        {
            ConfTable table = tables[i];
            table.Clear();
            Failure = LoadConf(table.Path, row => table.Add(row));
            if (Failure is not null)
            {
                Log.Error($"Broken table {Failure}");
                yield break;
            }

            Progress = (i + 1f) / tables.Length;

            // A text shown before its table was in, as the loading text is, may read otherwise now.
            TextScript.Renew();
            yield return null;
        }

        end?.Invoke();
    }

    /// <summary>Loads every table at once, for tools and tests.</summary>
    /// <exception cref="InvalidDataException">A table is broken.</exception>
    public void LoadAll()
    {
        IEnumerator steps = LoadConfs();
        while (steps.MoveNext())
        {
        }

        if (Failure is not null)
        {
            throw new InvalidDataException(Failure.ToString());
        }
    }

    /// <summary>
    /// Hands each row of a table to the handler. Broken JSON stops the reading, where it would otherwise leave an empty
    /// table that every later step takes for a choice.
    /// </summary>
    /// <returns>What stopped the reading, or null.</returns>
    public static ConfFailure? LoadConf(string path, OnConfLoad handler)
    {
        string name = Path.GetFileName(path);
        if (Services.Resources.LoadText(path) is not { } text)
        {
            return new ConfFailure(name, 0, "", "the file is missing");
        }

        JsonArray rows;
        try
        {
            rows = Json.Parse(text) as JsonArray ?? throw new FormatException("not a JSON array");
        }
        catch (FormatException fault)
        {
            return new ConfFailure(name, 0, "", fault.Message);
        }

        for (int i = 0; i < rows.Count; i++)
        {
            try
            {
                handler(rows[i] as JsonTable);
            }
            catch (ColumnException fault)
            {
                return new ConfFailure(name, i + 1, fault.Column, fault.Message);
            }
        }

        return null;
    }
}
