namespace Halvern.Playtest;

/// <summary>The loan window and its list of terms.</summary>
public sealed class LoanShots : IShotSet
{
    public void Take(Camera camera) => camera.WithBoth(game =>
    {
        game.Screens.ShowLoanPanel(true);
        camera.Shoot(game, "loan");
        game.Click("LoanPanel/Dropdown");
        camera.Shoot(game, "loan-terms");
    });
}
