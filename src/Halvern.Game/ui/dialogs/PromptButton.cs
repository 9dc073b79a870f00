namespace Halvern;

/// <summary>The places of a prompt's buttons.</summary>
public enum PromptButton
{
    Left = 0,
    Right = 1,
    Middle = 2,
}
