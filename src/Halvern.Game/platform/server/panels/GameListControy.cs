using Halvern;

namespace ServerSDK;

/// <summary>The recommended games. The list is filled at its first showing and stays so.</summary>
public sealed class GameListControy : Component
{
    /// <summary>Each game shown costs a download, so a server cannot name any number of them.</summary>
    public const int MostGames = 12;

    private readonly ItemList<ItemBtnControy> listParent = new(() => new ItemBtnControy(), "ServerGamesEmpty", columns: 2);
    private readonly Label hint = Kit.Note(Texts.Show("ServerGamesNote"));
    private bool init;

    public void ShowOBJ()
    {
        Active = true;
        if (!init)
        {
            init = true;
            InitList();
        }
    }

    public void CloseBtn() => Active = false;

    protected override Node Layout()
    {
        var size = CallServer.Instance.CanRcm ? WindowSize.Large : WindowSize.Small;
        return new WindowFrame(Texts.Show("ServerGamesTitle"), size, CloseBtn) { Body = [hint, listParent] };
    }

    private void InitList()
    {
        hint.Active = CallServer.Instance.CanRcm;
        listParent.Fill(
            CallServer.Instance.RcmList.Take(MostGames),
            (item, game) => item.InitUI(game.name, game.desc1, game.desc2, game.icon, game.url));
    }
}
