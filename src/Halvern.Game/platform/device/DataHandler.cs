/*
 * Keeps one text enciphered under data_key in the preference store and, while file_flag is set, in
 * a file named after that key too. Save gives both places the same cipher text, and Load turns to
 * the file only when the store lacks the key. SetInfo redirects later calls to another key and
 * moves nothing already stored.
 */
namespace Halvern;

/// <summary>An enciphered text in the preference store, optionally mirrored to a file.</summary>
public sealed class DataHandler(string key, bool flag)
{
    private readonly string data_path = StorageTool.DefaultPath;
    private string data_key = key;
    private bool file_flag = flag;

    private string FilePath => data_path + data_key + ".txt";

    private bool HasFile => file_flag && File.Exists(FilePath);

    public void SetInfo(string key, bool flag)
    {
        data_key = key;
        file_flag = flag;
    }

    public bool Check() => Services.Prefs.HasKey(data_key) || HasFile;

    public string? Load()
    {
        if (!Check())
        {
            return null;
        }

        // Check has passed, so a key missing from the store means the file exists.
        var cipher = Services.Prefs.HasKey(data_key) ? Services.Prefs.GetString(data_key) : File.ReadAllText(FilePath);
        return SecretTool.RijndaelDecrypt(cipher, BuildSettings.Current.RecordKey);
    }

    public void Save(string text)
    {
        var cipher = SecretTool.RijndaelEncrypt(text, BuildSettings.Current.RecordKey);
        Services.Prefs.SetString(data_key, cipher);
        Services.Prefs.Save();
        if (file_flag)
        {
            File.WriteAllText(FilePath, cipher);
        }
    }

    public void Delete()
    {
        Services.Prefs.DeleteKey(data_key);
        Services.Prefs.Save();
        if (HasFile)
        {
            File.Delete(FilePath);
        }
    }
}
