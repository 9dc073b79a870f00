namespace Halvern.Playtest;

/// <summary>The way from the title to a running clock, as every bot clicks it.</summary>
public static class Opening
{
    public const int TutorialDone = 3;

    private const int MostSteps = 500;

    /// <summary>Continues the first slot, or founds a school in it.</summary>
    public static void EnterSlot(Hands hands)
    {
        GameDriver game = hands.Game;
        game.Settle();
        if (!StartManager.Instance.OnfileControl.Active)
        {
            game.Click("StartBtn");
        }

        hands.Look();
        OnfileItem slot = Hands.All<OnfileItem>(game.App.Root)[0];
        bool continuing = OnfileManager.Instance.CheckData(GameDriver.Slot);
        hands.Press(slot, continuing ? "Button2" : "Button3");

        // A slot with broken records asks first, and a player goes on with what can be read.
        if (continuing && TipsPanel.nInstace.twoPanel.Active)
        {
            game.Confirm();
        }

        if (!GameControl.Instance.StagePanel.ActiveInTree)
        {
            throw new InvalidOperationException($"The slot cannot be continued: {game.Message}");
        }

        // As a player sees the campus only once it is drawn, the bot looks at it only after a frame.
        game.App.Step(0);
    }

    /// <summary>Names the school, follows the pointer and founds any college on offer; then turns the speed up.</summary>
    public static void FinishTutorial(Hands hands, Random dice)
    {
        GameDriver game = hands.Game;
        for (int step = 0; game.School.Guide.Value < TutorialDone; step++)
        {
            if (step == MostSteps)
            {
                throw new InvalidOperationException("The tutorial does not end.");
            }

            game.Advance(0.2);
            hands.Look();
            Follow(hands, dice);
        }

        itemBtn speed = LayoutControl.nInstace.speedBtn;
        if (speed.Text == "x1" && game.CanClick(speed))
        {
            hands.Press(speed);
        }
    }

    private static void Follow(Hands hands, Random dice)
    {
        switch (hands.Front, GuideControl.Instance.Running)
        {
            case (SchoolNamePanel, _):
                hands.Game.Type("nInputField", "青岚", enter: true);
                break;
            case (CollegeListPanel list, _):
                List<itemBtn> offers = Hands.All<itemBtn>(list, "openBtn").FindAll(button => button.Skin == Skins.Offer);
                hands.Press(offers[dice.Next(offers.Count)]);
                break;
            case (_, "3"):
                hands.Press(LayoutControl.nInstace.LevelBtn);
                hands.ClearWay();
                break;
            case (_, "1"):
                hands.Press(CollegeBtns.nInstace.Sites.First(hands.Game.CanClick));
                break;
        }
    }
}
