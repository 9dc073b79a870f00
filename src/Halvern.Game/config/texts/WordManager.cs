using System.Globalization;
using System.Text;

namespace Halvern;

/// <summary>The words a school's name must not contain: from a cache file or the shipped list, topped up by a download.</summary>
public sealed class WordManager
{
    private const string DateFormat = "yyyy-MM-dd";
    private const string DataStart = "data\":\"";
    private const string DataEnd = "\"}";

    private static WordManager? _instance;

    private readonly string _file_path = StorageTool.DefaultPath + "Word.txt";

    // Only ever added to, so it enumerates in the order of first addition.
    private readonly HashSet<string> _word_set = [];

    private Action? _end_call;
    private int _upd_day;
    private string _upd_url = "";
    private string _save_key = "";

    private WordManager()
    {
    }

    public static WordManager Instance => _instance ??= new WordManager();

    /// <summary>Forgets the list, so that one process can run several games.</summary>
    public static void Reset() => _instance = null;

    /// <summary>Reads the local list, and downloads when it is missing, malformed or <paramref name="day"/> days old.</summary>
    public void AsyncLoad(Component behaviour, string url, int day, string key, Action? end = null)
    {
        _upd_day = day;
        _upd_url = url;
        _save_key = key;
        _end_call = end;
        if ((ReadCache() ?? Services.Resources.LoadText("word")) is { } text && !ParseText(text))
        {
            DoEndCall();
            return;
        }

        NetworkTool.AsyncGet(behaviour, _upd_url, Callback);
    }

    /// <summary>Finds the first listed word that the text contains.</summary>
    public bool CheckWord(string info, out string word)
    {
        word = _word_set.FirstOrDefault(listed => info.Contains(listed, StringComparison.Ordinal), "");
        return word != "";
    }

    private string? ReadCache()
    {
        try
        {
            return File.Exists(_file_path) ? File.ReadAllText(_file_path) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The forbidden-words cache cannot be read: {fault.Message}");
            return null;
        }
    }

    /// <summary>Takes the words of a "date cipher" text; true when a download is needed.</summary>
    private bool ParseText(string text)
    {
        if (text.Split(' ') is not [var dateText, var cipher]
            || !DateTime.TryParseExact(dateText, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            return true;
        }

        try
        {
            AddWords(SecretTool.RijndaelDecrypt(cipher, _save_key));
            return (DateTime.Now - date).TotalDays >= _upd_day;
        }
        catch (Exception fault)
        {
            Log.Error(fault);
            return true;
        }
    }

    /// <summary>Takes the words of a download and writes them to the cache; false when the reply is not usable.</summary>
    private bool ParseData(string data)
    {
        var start = data.IndexOf(DataStart, StringComparison.Ordinal);
        var end = data.IndexOf(DataEnd, StringComparison.Ordinal);
        if (start < 0 || end <= start)
        {
            return false;
        }

        try
        {
            var transport = data[(start + DataStart.Length)..end].Replace("\\/", "/", StringComparison.Ordinal);
            AddWords(transport);
            var today = DateTime.Now.ToString(DateFormat, CultureInfo.InvariantCulture);
            File.WriteAllText(_file_path, $"{today} {SecretTool.RijndaelEncrypt(transport, _save_key)}");
            return true;
        }
        catch (Exception fault)
        {
            Log.Error(fault);
            return false;
        }
    }

    private void AddWords(string transport) =>
        _word_set.UnionWith(
            Encoding.UTF8.GetString(Convert.FromBase64String(transport)).Split('|', StringSplitOptions.RemoveEmptyEntries));

    private void Callback(bool flag, string data)
    {
        if (flag)
        {
            ParseData(data);
        }

        DoEndCall();
    }

    private void DoEndCall()
    {
        var end = _end_call;
        _end_call = null;
        end?.Invoke();
    }
}
