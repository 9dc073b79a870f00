namespace Halvern;

/// <summary>The first window of a new game: it asks for the school's name.</summary>
public sealed partial class SchoolNamePanel : FormControl
{
    private const int LongestName = 4;

    public void InitUI() => nInputField.Focus();

    public void YesBtn()
    {
        string name = nInputField.Text;
        if (Refusal(name) is { } refusal)
        {
            erroTxt.Text = refusal;
            nInputField.Focus();
            return;
        }

        School.Attr.Name.Update(name);
        School.Guide.Value++;
        Close();
        UIManage.Introduce("3");
    }

    /// <summary>Of several faults the one listed first here is named.</summary>
    private static string? Refusal(string name) => name switch
    {
        _ when WordManager.Instance.CheckWord(name, out string word) => Texts.Format("CreateError4", TextScript.Verbatim(word)),
        { Length: > LongestName } => Texts.Show("CreateError3"),
        _ when name.Any(char.IsSurrogate) => Texts.Show("CreateError2"),
        "" => Texts.Show("CreateError1"),
        _ => null,
    };
}
