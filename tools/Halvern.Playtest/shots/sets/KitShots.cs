/*
 * Builds a sheet of widgets inside the grown school's game, photographs it, and then does the same
 * with the warning, the confirmation and the toast. Sheet only assembles the nodes; Take adds them
 * to the screens, types into the field and destroys the sheet before the dialogs come up. Most
 * values are fixed, while the list rows and many captions come from the game's own tables and
 * texts.
 */
namespace Halvern.Playtest;

/// <summary>Every part of the widget kit on one sheet, and the two dialogs and the toast.</summary>
public sealed class KitShots : IShotSet
{
    public void Take(Camera camera) => camera.With(SampleSchool.Grown, game =>
    {
        Node sheet = game.Screens.Add(Sheet());
        game.Type("Sample", "青岚");
        // Comes after typing, so the field shows entered text together with a composition that is
        // still pending.
        game.App.Input.Composing("da xue");
        camera.Shoot(game, "kit");
        sheet.Destroy();

        game.Screens.ShowWarningBtn(true);
        game.Click("WarningBtn");
        camera.Shoot(game, "dialog-warning");
        game.Dismiss();
        TipsPanel.nInstace.ShowTwoPanel(Texts.Show("TipsDesc"), Texts.Show("TipsDesc10"), null);
        camera.Shoot(game, "dialog-confirm");
        // Answers the question, so that it is gone before the toast is photographed.
        game.Confirm(yes: false);
        PanelAnima.nInstace.VentShow(Texts.Show("DormtryNotEnough2"));
        // Lets the first message run a little before the second is raised, so the picture is taken
        // after both.
        game.Advance(1);
        Tell.Toast("LoanDesc4");
        camera.Shoot(game, "toast");
    });

    private static WindowFrame Sheet()
    {
        var list = new ItemList<ListRow>(() => new ListRow());
        // The index varies the rows: the meters show 0.72, 0.36, 0.24 and so on down to 0.12, and
        // the second row's button is disabled, so both button states are visible.
        list.Fill(ConfManager.Instance.ProjectItem1s.Values.Take(6).Index(), (row, project) => row.AddRange(
        [
            Kit.Lines(Kit.Strong(project.Item.name), Kit.Caption(project.Item.desc)).Grows(),
            new Meter(Theme.Gold).Wide(320).With(meter => meter.Show(0.72f / (project.Index + 1))),
            new Stat("LoanDesc1") { Value = Texts.Amount(3_200_000), Width = 160 },
            Kit.Secondary("ContiDesc").With(button => button.Interactable = project.Index != 1),
        ]));
        // Shared by two of the three toggles, of which one starts on; the toggle without a group
        // stands by itself.
        var group = new ToggleGroup();
        var terms = new Dropdown();
        terms.SetOptions(["1", "2"]);
        var page = new Column(
            Kit.Columns(
                new FigureTile("coins", "LoanDesc1", Tone.Accent) { Value = "8642.5万" },
                new FigureTile("users", "TeacherDesc") { Value = "186" },
                new FigureTile("award", "LoanDesc3", Tone.Loss) { Value = "27" }),
            new ListRow(
                new Toggle { IsOn = true, Caption = { Text = "开放" } },
                new Toggle { Group = group, IsOn = true, Caption = { Text = "本科" } },
                new Toggle { Group = group, Caption = { Text = "博士" } },
                new Slider { Value = 0.6f, Grow = 1 },
                terms,
                new TextInput { Name = "Sample", Width = 280 }),
            new Notice(Tone.Loss, "triangle-alert", "DormtryNotEnough1"),
            list);
        TabBar tabs = new TabBar().Tab("first", "概况", page).Tab("second", "教师", new EmptyState());
        // Selects the tab by its content node, so page must be the same object that was passed to
        // Tab.
        tabs.Select(page);
        // The close action does nothing, so the caller has to destroy the sheet itself.
        return new WindowFrame("理学院", WindowSize.Full, () => { })
        {
            Header = [new Badge(Tone.Level, "省级重点"), Kit.Caption("建于1年7月3日"), Kit.Spacer(), new Badge(Tone.Gain, "开放")],
            Tabs = tabs,
            Footer =
            [
                Kit.Note(Texts.Show("LoanNote")).Grows(),
                Kit.Danger("ReopenDesc"),
                Kit.Secondary("DialogNo"),
                Kit.Primary("DialogYes"),
            ],
        };
    }
}
