using System.Text;

namespace Halvern.Engine;

/// <summary>One character of a text, with the style its markup gives it.</summary>
internal readonly record struct Letter(Rune Rune, SKColor? Color = null, bool Underlined = false);
