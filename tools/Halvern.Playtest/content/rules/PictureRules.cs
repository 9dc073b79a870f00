/*
 * Turns each picture name in thing_item and prompt_item into an SVG path through
 * PopupPlate.PathOf, and reports the row if the resources hold no such file; empty names are
 * skipped.
 */
namespace Halvern.Playtest;

/// <summary>The drawings that stories and help entries name.</summary>
internal sealed class PictureRules(ContentSet content, IResources resources) : Rules(content)
{
    public override void Check()
    {
        foreach (ContentRow row in Rows("thing_item").Concat(Rows("prompt_item")).Where(row => row.Text("picture") != ""))
        {
            string file = $"art/{PopupPlate.PathOf(row.Text("picture"))}.svg";
            row.Require(resources.LoadBytes(file) != null, "picture", $"there is no {file}");
        }
    }
}
