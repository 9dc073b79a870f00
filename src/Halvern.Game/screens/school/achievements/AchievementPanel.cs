namespace Halvern;

// UNBUILT
public sealed class AchievementPanel : FormControl
{
    public void InitUI(int nSchoolID, int nType)
    {
    }

    protected override Node Layout() => new WindowFrame(Name, WindowSize.Small, Close);
}
