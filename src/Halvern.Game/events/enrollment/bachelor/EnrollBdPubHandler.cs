/*
 * Turns the affordable campaigns of the school's current level into buttons; a paid one takes its
 * cost, applies a random effect to bachelor enrollment and reports it in a toast.
 */
namespace Halvern.Event;

/// <summary>Offers the publicity campaigns that the school can pay for; with none but the free one, nothing is shown.</summary>
public sealed class EnrollBdPubHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle()
    {
        OrderedDictionary<int, EnrollBdPub> offers = Tables.EnrollBdPubs.GetValueOrDefault(_main_info.Attr.Level.Value) ?? [];
        // Check accepts a zero change at any balance, so free offers always stay in the list.
        List<EnrollBdPub> payable = [.. offers.Values.Where(offer => Money.Check(-offer.cost))];
        return payable.Exists(offer => offer.cost > 0) && Show("speech", Content(), payable.Select(ChoiceOf));
    }

    private Choice ChoiceOf(EnrollBdPub offer) =>
        new(Fill(offer.name, Texts.Amount(offer.cost)), () => OnPubClick(offer), Skins.Secondary);

    private void OnPubClick(EnrollBdPub conf)
    {
        if (conf.cost == 0)
        {
            Finish();
            return;
        }

        Money.Change(-conf.cost);
        float effect = CommonTool.Random(conf.min, conf.max);
        Colleges.EnrollPub((int)StudentType.本科, conf.id, effect);
        Finish();
        // The effect is a factor around 1: 1.25 is reported as 25, and the cast drops any
        // fraction.
        Toast("PublicBackDesc", (int)((effect - 1f) * 100f));
    }
}
