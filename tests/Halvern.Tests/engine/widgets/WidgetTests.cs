/*
 * Works lists, sliders, dropdowns, toggles and text inputs as a player would and checks the state
 * they end in. Show puts a widget on the screen, Driver turns gestures into pointer input, and
 * keys, typed text and compositions go straight to App.Input. Steps within a test build on each
 * other, as position, focus and clipboard carry over.
 */
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class WidgetTests : EngineFixture
{
    [Fact]
    public void DraggingAListByOneOfItsButtonsScrollsAndDoesNotClick()
    {
        int clicks = 0;
        var button = new Button { Height = 1000, Click = () => clicks++ };
        ScrollView list = Show(new ScrollView(button) { Width = 300, Height = 300 });

        Driver.Drag(new(100, 200), new(100, 80));
        Assert.Equal((0, 120), (clicks, list.Position.Y));
        // A move of 4 pixels still counts as a click and leaves the list at 120.
        Driver.Drag(new(100, 200), new(100, 196));
        Assert.Equal((1, 120), (clicks, list.Position.Y));
        // At x = 295 the pointer holds the scroll bar, so dragging down goes to the end: 1000 of
        // content less 300 of view is 700.
        Driver.Drag(new(295, 60), new(295, 900));
        Assert.Equal(700, list.Position.Y);
    }

    [Fact]
    public void ASliderTellsOfEveryChangeExceptQuietOnesAndBearsAMaximumOfZero()
    {
        var told = new List<float>();
        Slider slider = Show(new Slider { Width = 400, WholeNumbers = true });
        slider.Changed += told.Add;
        slider.SetRange(0, 10);

        Driver.Slide(slider, 6.8f);
        slider.Value = 99;
        // Sliding to 6.8 told 5 on the way and then 7, and 99 was held to 10. From here nothing
        // more is told, though the value falls from 3 to 0.
        slider.SetQuietly(3);
        slider.SetRange(0, 0);
        Driver.Slide(slider, 0);

        Assert.Equal([5, 7, 10], told);
        Assert.Equal(0, slider.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void ADropdownOpensOnScreenAndOnItsChosenOption(float top)
    {
        Dropdown dropdown = Show(new Dropdown(), y: top);
        dropdown.SetOptions(Enumerable.Range(0, 20).Select(number => $"{number}"));
        dropdown.Value = 19;

        Driver.Click(dropdown);

        Button last = Driver.Get<Button>("Option", 19);
        // The hit test fails if the option is off the screen, scrolled out of view or covered.
        Assert.Same(last, App.Input.WidgetAt(Driver.ToPixel(last, new(10, 10))));
    }

    [Fact]
    public void OneToggleOfAGroupStaysOn()
    {
        var group = new ToggleGroup();
        Toggle first = new() { Group = group, IsOn = true }, second = new() { Group = group };
        Show(new Column(first, second));

        Driver.Click(second);
        // The second click on the toggle that is on must not turn it off.
        Driver.Click(second);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void ACompositionIsNeitherSubmittedByEnterNorMovedByThePointer()
    {
        int submitted = 0;
        TextInput input = Show(new TextInput { Width = 300 });
        input.Submitted += () => submitted++;
        Driver.Type(input, "青");
        float caret = App.Input.CaretBounds!.Value.Left;

        App.Input.Composing("lan");
        App.Input.KeyDown(Key.Enter);
        Assert.Equal(("青", 0), (input.Text, submitted));
        Assert.True(App.Input.CaretBounds!.Value.Left > caret);

        // Had this drag selected the text, the next entry would have replaced it instead of
        // following it.
        Driver.Drag(new(2, 20), new(250, 20));
        App.Input.TextEntered("岚");
        App.Input.KeyDown(Key.Enter);
        Assert.Equal(("青岚", 1), (input.Text, submitted));
        Assert.Null(App.Input.Focused);
    }

    [Fact]
    public void AnInputTakesNoKeysWhileADialogCoversIt()
    {
        TextInput input = Show(new TextInput { Width = 300 });
        Driver.Type(input, "青");

        Node dialog = App.Root.Add(new Node { BlocksInput = true, Lift = 1 });
        App.Input.TextEntered("山");
        // The field keeps its focus under the dialog, so typing goes on without another click.
        dialog.Active = false;
        App.Input.TextEntered("岚");

        Assert.Equal("青岚", input.Text);
    }

    [Fact]
    public void EditingWorksOnWholeCharactersAndThroughTheClipboard()
    {
        string? ended = null;
        TextInput input = Show(new TextInput { Width = 300, MaxLength = 5 });
        input.EditingEnded += text => ended = text;
        // The line feed is dropped. Left and Backspace then remove the surrogate pair as one
        // character, leaving 一二三 with the caret before 三.
        Driver.Type(input, "一\n二𠮷三");

        App.Input.KeyDown(Key.Left);
        App.Input.KeyDown(Key.Backspace);
        App.Input.KeyDown(Key.Home, shift: true);
        App.Input.KeyDown(Key.Cut);
        App.Input.KeyDown(Key.End);
        // Cutting left 三 with 一二 on the clipboard. Two pastes fill the five characters allowed,
        // and the third adds nothing.
        Enumerable.Range(0, 3).ToList().ForEach(_ => App.Input.KeyDown(Key.Paste));
        Driver.ClickAt(new(1000, 1000));

        Assert.Equal("三一二一二", ended);
    }
}
