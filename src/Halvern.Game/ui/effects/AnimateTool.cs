namespace Halvern;

/// <summary>Shows and hides a node by scaling it at an even pace.</summary>
public static class AnimateTool
{
    public static void ScaleShow(Node form, float time, float scale)
    {
        Tween.Kill(form);
        form.Scale = scale;
        form.Active = true;
        Tween.Scale(form, 1, time).Eased(Ease.Linear);
    }

    public static void ScaleHide(Node form, float time, float scale)
    {
        Tween.Kill(form);
        form.Scale = 1;
        Tween.Scale(form, scale, time).Eased(Ease.Linear).Then(() => form.Active = false);
    }
}
