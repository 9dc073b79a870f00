namespace Halvern;

// What the stage sends to the game server.
public sealed partial class StageManager
{
    private const int PlatformId = 1;

    /// <summary>The address that submits a score and answers with the ranking.</summary>
    /// <param name="kind">0 for the school, otherwise a college's id.</param>
    public string SaveUrl(int kind)
    {
        string query = FormattableString.Invariant($"plat_id={PlatformId}&user_key={DeviceTool.DeviceIdentifier}-{School.Index}")
            + $"&name={NetworkTool.UrlEncode(School.Attr.Name.Value)}"
            + FormattableString.Invariant($"&kind={kind}&time={TimeMgr.CurrentTime}");
        if (kind == 0)
        {
            query += Standing(School.Attr.Level.Value, School.Score);
        }
        else if (School.CollegeMgr.GetData(kind) is { } college)
        {
            query += Standing(college.Attr.Level.Value, college.Score);
        }

        return $"{CallServer.Instance.SaveUrl}?{query}&token={SecretTool.Md5Encrypt(string.Concat(query.Reverse()))}";

        static string Standing(int level, long score) => FormattableString.Invariant($"&level={level}&score={score}");
    }

    /// <summary>Sends the slot's dump as an error report.</summary>
    public void UploadError()
    {
        var form = new FormFields
        {
            { "plat_id", PlatformId },
            { "game_id", BuildSettings.Current.GameId },
            { "user_key", $"{DeviceTool.UniqueCode()}-{School.Index}" },
            { "data", School.StorageMgr.PackToText() },
        };
        NetworkTool.AsyncPost(this, BuildSettings.Current.ServerUrl + "/error.php", form, (sent, _) =>
        {
            if (sent)
            {
                PanelAnima.nInstace.ShowText1("错误已上传");
            }
        });
    }
}
