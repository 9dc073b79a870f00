namespace Halvern.Event;

/// <summary>Tells a random thing, takes the player's answer, and applies and tells the outcome.</summary>
public sealed class ThingCalcHandler(StageManager stage) : BasicHandler(stage)
{
    private const int NoOutcome = -1;

    private readonly ThingCodes codes = new(stage.School);

    protected override bool OnHandle()
    {
        // An earlier event of the day may have changed the school. What this second check picks is not used.
        ThingItem item = Tables.ThingItems[IntArg("id")];
        if (!codes.CheckConds(item, out _))
        {
            return false;
        }

        IEnumerable<Choice> options = item.opts
            .Select((label, index) => new Choice(label, () => OnOptClick(item, index + 1), Skins.Secondary))
            .DefaultIfEmpty(new Choice(Texts.Show("ThingFinish"), () => EndWithoutOutcome(item)));
        return ShowPopup(item.picture, item.name, item.desc, options);
    }

    /// <summary>The weights are percentages; what they leave of 100 is the chance of no outcome.</summary>
    private static ThingBack? DrawOutcome(ThingItem conf, int opt)
    {
        int draw = CommonTool.Random(0, 100);
        foreach (ThingBack outcome in Tables.ThingBack2s.GetValueOrDefault(conf.id)?.GetValueOrDefault(opt) ?? [])
        {
            draw -= outcome.weight;
            if (draw < 0)
            {
                return outcome;
            }
        }

        return null;
    }

    /// <summary>The outcome's text, with the closing bracket that sums up its effects set off in colour.</summary>
    private static string Told(ThingBack outcome)
    {
        string text = outcome.desc;
        int summary = text.LastIndexOf("\n（", StringComparison.Ordinal) + 1;
        return summary > 0 ? text[..summary] + Tint.Key(text[summary..]) : text;
    }

    private void OnOptClick(ThingItem conf, int opt)
    {
        if (DrawOutcome(conf, opt) is not { } outcome)
        {
            EndWithoutOutcome(conf);
            return;
        }

        OptHandle(conf, outcome.bid);
        ShowPopup(conf.picture, conf.name, Told(outcome), [new Choice(outcome.button, () => OnBackClick(outcome))]);
    }

    private void EndWithoutOutcome(ThingItem conf)
    {
        OptHandle(conf, NoOutcome);
        Finish();
    }

    private void OptHandle(ThingItem conf, int bid)
    {
        Tables.ThingEffcs.GetValueOrDefault(bid)?.ForEach(EffcHandle);
        if (conf.count > 0)
        {
            _main_info.RecordMgr.Thing.Append(conf.id, 1);
        }

        _main_info.Thing.Value = TableDraw.BetweenConstants("ThingCDTime");
    }

    private void EffcHandle(ThingEffc conf) => codes.Apply(conf, Arg<object>("obj"));

    private void OnBackClick(ThingBack conf)
    {
        if (conf.notify != "")
        {
            _stage_mgr.OnSchoolPrompt(conf.notify);
        }

        Finish();
    }
}
