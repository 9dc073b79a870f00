namespace Halvern;

/// <summary>A review handler that keeps the store's key and never prompts.</summary>
public sealed class AppleCmntHandler : CmntHandler
{
    public string Key { get; private set; } = "";

    public override void Init(JsonTable args) => Key = args.RequiredText("key");
}
