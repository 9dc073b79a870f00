/*
 * Sends pointer, key and text input to nodes shown by the fixture and checks what reaches them
 * when something interferes: another button, a lock, hiding, disabling, or a component that has
 * not started yet. Input goes either straight to the router or through the driver. Both points lie
 * at y 20, inside the 50 high buttons placed by the tests.
 */
using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class InputRouterTests : EngineFixture
{
    private static readonly SKPoint Start = new(16, 20);
    private static readonly SKPoint Middle = new(200, 20);

    private InputRouter Input => App.Input;

    [Fact]
    public void AnotherButtonDoesNotBreakOffADragButALockDoes()
    {
        Slider slider = Show(new Slider { Width = 400 });

        Input.PointerDown(Start);
        Input.PointerDown(Start, PointerButton.Right);
        Input.PointerUp(Start, PointerButton.Right);
        Input.PointerMove(Middle);
        // Middle is at x 200 of a slider 400 wide, hence 0.5.
        Assert.Equal(0.5f, slider.Value);

        App.Root.InputLocked = true;
        // With the lock on, moving back to Start must leave the value alone.
        Input.PointerMove(Start);
        Assert.Equal(0.5f, slider.Value);
    }

    [Fact]
    public void AButtonThatIsHiddenAndReusedDuringAPressIsNotClicked()
    {
        int clicks = 0;
        Node popup = Show(new Node(new Button { Width = 400, Height = 50, Click = () => clicks++ }));

        Input.PointerDown(Middle);
        // Hiding ends the press for good, so the release over the reshown button is no click. The
        // later full click shows that the button still works.
        popup.Active = false;
        popup.Active = true;
        Input.PointerUp(Middle);
        Assert.Equal(0, clicks);

        Driver.ClickAt(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void NeitherAnEmptyClipboardNorTypingIntoADisabledInputChangesItsText()
    {
        TextInput input = Show(new TextInput { Width = 300 });
        Driver.Type(input, "青岚");

        Input.KeyDown(Key.SelectAll);
        // Everything is selected first, so a paste that went ahead with nothing would erase the
        // text.
        Input.KeyDown(Key.Paste);
        input.Interactable = false;
        Input.TextEntered("山");

        Assert.Equal("青岚", input.Text);
    }

    [Fact]
    public void InputInTheFrameInWhichAComponentArrivesComesAfterItsStartStep()
    {
        List<string> steps = [];
        var door = new Button { Width = 400, Height = 50, Click = () => steps.Add("click") };
        Show(new Starting(door, () => steps.Add("start")));

        // The click comes before the first step after Show, when the component has yet to start.
        Driver.ClickAt(Middle);
        App.Step(0);

        Assert.Equal(["start", "click"], steps);
    }

    private sealed class Starting(Node content, Action started) : Component
    {
        protected override Node Layout() => content;

        protected override void OnStart() => started();
    }
}
