namespace Halvern;

/// <summary>Runs the tutorials: each step lifts some objects above a mask, so that only they can be clicked.</summary>
public sealed partial class GuideControl : Component
{
    private const string save_key = "Guide_";

    /// <summary>Undoes what the current step did to its objects.</summary>
    private Action? putBack;
    private GuideItem? guide_item;
    private Action? over_call;
    private int guide_step;
    private int obj_layer = 100;

    public static GuideControl Instance { get; private set; } = null!;

    /// <summary>The object that ended the last step before a final one.</summary>
    public Node? lastBtn { get; private set; }

    /// <summary>The key of the running tutorial; null while there is none.</summary>
    public string? Running => guide_item?.Key;

    public static bool IsFinish(string key) => Services.Prefs.GetInt(save_key + key) == 1;

    /// <summary>Starts a tutorial in place of any other, which is then neither marked nor finished.</summary>
    public void StartGuide(string key, Action? call = null)
    {
        Stop();
        over_call = call;
        guide_item = Items.FirstOrDefault(item => item.Key == key);
        if (guide_item == null)
        {
            Log.Error("没有找到对应的引导。请检查!" + key);
            DoOverCall();
            return;
        }

        BgImg.Active = true;
        BgImg.Lift = obj_layer++;
        StartStep(0);
    }

    public void OnBtnClick(Node? btnObj)
    {
        if (guide_item is not { } item)
        {
            return;
        }

        if (guide_step + 1 < item.objs.Length)
        {
            PutBack();
            lastBtn = btnObj;
            StartStep(guide_step + 1);
            return;
        }

        Stop();
        Services.Prefs.SetInt(save_key + item.Key, 1);
        Services.Prefs.Save();
        DoOverCall();
    }

    /// <summary>Ends the step as a click would.</summary>
    public void NextObj(Node? btnObj) => OnBtnClick(btnObj);

    public void DoOverCall()
    {
        over_call?.Invoke();
        ChnlControl.Instance.AppendStat("Stage", "Guide");
    }

    protected override void OnCreate() => Instance = this;

    private void StartStep(int index)
    {
        guide_step = index;
        objList step = guide_item!.objs[index];
        Node[] objects = [.. step.Objs()];
        if (objects.Length == 0)
        {
            // A mask with nothing above it would lock the player out.
            Stop();
            return;
        }

        // A window dims the campus itself, and leaves the money in the top bar readable.
        BgImg.Opacity = objects is [FormControl] ? 0 : 1;
        foreach ((int i, Node obj) in objects.Index())
        {
            SetLayer(obj, step.images.ElementAtOrDefault(i));
        }
    }

    private void SetLayer(Node obj, Node? hint)
    {
        obj.Lift = obj_layer++;
        (hint as GuideHint)?.PointAt(obj, AnimaImg, lost: Stop);
        hint?.Active = true;

        Action advance = () => OnBtnClick(obj);
        (obj as Button)?.Click += advance;
        putBack += () =>
        {
            (obj as Button)?.Click -= advance;
            hint?.Active = false;
            obj.Lift = null;
        };
    }

    private void PutBack()
    {
        Action? undo = putBack;
        putBack = null;
        undo?.Invoke();
    }

    private void Stop()
    {
        guide_item = null;
        BgImg.Active = false;
        PutBack();
    }
}
