/*
 * Turns a problem of the preference store into a dialog. OnCreate passes on the problem the store
 * already holds and subscribes to later ones; both go through Announce, which starts a routine
 * that waits until the texts can be read and then runs Show. Closing the window goes through
 * Close, which tells the store only about damage that was shown.
 */
namespace Halvern;

/// <summary>Tells the player when the save file was damaged or cannot be written.</summary>
public sealed class StoreNotice : Component
{
    private readonly PreferenceStore store = Services.Prefs;
    private WindowFrame? shown;

    protected override void OnCreate()
    {
        Name = nameof(StoreNotice);
        Lift = Layers.Dialog;
        store.ProblemArose += Announce;
        // The event brings only later problems, so one found before this component was created is
        // picked up here.
        Announce(store.Problem);
    }

    protected override void OnDestroy() => store.ProblemArose -= Announce;

    private void Announce(StoreProblem problem)
    {
        // The last saves run while the scene is being taken down, when nothing can be shown any more.
        if (problem != StoreProblem.None && ActiveInTree)
        {
            StartRoutine(PlatformRoot.WhenTextsReady(() => Show(problem)));
        }
    }

    private void Show(StoreProblem problem)
    {
        // SetAsidePath is read only for damage. The last arm takes whatever Announce lets through
        // besides the two named problems, as None was filtered out there.
        var (title, body, place) = problem switch
        {
            StoreProblem.Damaged => (Texts.Show("StoreDamagedTitle"), Texts.Show("StoreDamagedBody"), store.SetAsidePath!),
            StoreProblem.WriteFailed =>
                (Texts.Show("StoreWriteFailedTitle"), Texts.Show("StoreWriteFailedBody"), Services.DataFolder),
            _ => (Texts.Show("StoreReadOnlyTitle"), Texts.Show("StoreReadOnlyBody"), Services.DataFolder),
        };
        // One window at a time: a newer problem replaces the notice still open.
        shown?.Destroy();
        shown = Add(new WindowFrame(title, WindowSize.Medium, close: null)
        {
            Body =
            [
                new Row(new Picture("events/warning", 160), Kit.Paragraph(body).Grows()) { Gap = 32 },
                Kit.Card(Kit.Note(place).With(path => path.Plain = true)),
            ],
            Footer = [Kit.Primary("DialogOk", () => Close(problem)).Named("CloseBtn").Wide(200)],
        });
    }

    private void Close(StoreProblem problem)
    {
        shown?.Destroy();
        if (problem == StoreProblem.Damaged)
        {
            store.DamageShown();
        }
    }
}
