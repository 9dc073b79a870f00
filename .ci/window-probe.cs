// A small scene in the real desktop host. It prints what reaches its widgets, for .ci/window-check to compare.
#:project ../src/Halvern.Desktop/Halvern.Desktop.csproj
#:property PublishAot=false

using Halvern.Desktop;
using Halvern.Engine;

return DesktopHost.Run(app =>
{
    // From the top of the canvas, each 300 units tall: a button, an input and a list.
    var button = new Button { Height = 300, Click = () => Console.WriteLine($"clicked at {app.PixelSize.Width}") };
    var input = new TextInput { Height = 300 };
    var list = new ScrollView(new Node { Height = 3000 }) { Height = 300 };
    input.Submitted += () => Console.WriteLine($"typed {input.Text}");

    var scene = app.Root.Add(new Component { Children = [new Column { Children = [button, input, list] }] });
    scene.Repeat(0.1f, () => Console.WriteLine(list.Position.Y > 0 ? "scrolled" : "ready"));
});
