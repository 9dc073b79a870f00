/*
 * Checks how the driver resolves names to nodes: a path or name that fits several reachable nodes
 * throws, unless an index picks one. Nodes are shown through the fixture and then read or clicked
 * by name.
 */
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class DriverTests : EngineFixture
{
    [Fact]
    public void ANameThatAPartBringsAlongDoesNotPassForTheOneMeant()
    {
        var count = new Label { Name = "Text", Text = "12" };
        var details = new Button { Name = "XQBtn", Text = "详情", Width = 100, Height = 40 };
        Show(new Column(count, details) { Name = "card", Width = 200 });

        // The button brings its own Text node, so "card/Text" fits that one as well as the label.
        var fault = Assert.Throws<InvalidOperationException>(() => Driver.Read("card/Text"));

        Assert.Contains("card/Text; card/XQBtn/Text", fault.Message, StringComparison.Ordinal);
        Assert.Equal("12", Driver.Read("card/Text", 0));
        Assert.Equal("详情", Driver.Read("XQBtn/Text"));
    }

    [Fact]
    public void OfTwoButtonsByOneNameOnlyTheOneThatCanBeReachedIsClickedWithoutAnIndex()
    {
        int first = 0, second = 0;
        var one = Show(new Button { Name = "okBtn", Width = 100, Height = 40, Click = () => first++ });
        var two = Show(new Button { Name = "okBtn", Width = 100, Height = 40, Click = () => second++ }, y: 100);

        Assert.Throws<InvalidOperationException>(() => Driver.Click("okBtn"));
        Driver.Click("okBtn", 1);
        // Once the first button is inactive, the bare name fits only the second, whose count
        // reaches 2.
        one.Active = false;
        Driver.Click("okBtn");

        Assert.Equal((0, 2), (first, second));
        Assert.Same(two, Driver.Get<Button>("okBtn"));
    }
}
