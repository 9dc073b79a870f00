/*
 * Draws the campus ground as one covering picture.
 */
namespace Halvern;

// UNBUILT
public sealed class CampusView : Component
{
    protected override Node Layout() => new Picture("campus/ground") { Cover = true };
}
