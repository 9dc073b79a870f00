namespace Halvern.Conf;

/// <summary>A row with up to seven effects, each an <see cref="EffectType"/> code and an amount.</summary>
public abstract class EffectObject
{
    internal const int MaxEffects = 7;

    public readonly OrderedDictionary<int, float> effects = [];

    /// <summary>Whom a student effect reaches, not a cap. Above 0: first-years; below 0: final-years; 0: everyone.</summary>
    public readonly OrderedDictionary<int, int> limits = [];

    // The same codes and amounts side by side: a row has so few that a scan beats a hash, and effect sums ask often.
    private readonly int[] codes;
    private readonly float[] amounts;

    protected EffectObject(JsonTable? row)
    {
        for (int i = 1; i <= MaxEffects && row.StrictHas("effect_key" + i); i++)
        {
            int key = row.StrictInt("effect_key" + i);
            if (key <= 0)
            {
                continue;
            }

            if (row.StrictHas("effect_lmt" + i))
            {
                limits[key] = row.StrictInt("effect_lmt" + i);
            }

            effects[key] = row.StrictFloat("effect_num" + i);
        }

        codes = [.. effects.Keys];
        amounts = [.. effects.Values];
    }

    public float GetEffect(int type)
    {
        TryGetEffect((EffectType)type, out var amount);
        return amount;
    }

    public float GetEffect(EffectType type) => GetEffect((int)type);

    /// <summary>Whether the row has an effect of this type; <paramref name="amount"/> is 0 when it has not.</summary>
    public bool TryGetEffect(EffectType type, out float amount)
    {
        // A plain loop: for so few codes the vectorised search costs more than it saves.
        for (var at = 0; at < codes.Length; at++)
        {
            if (codes[at] == (int)type)
            {
                amount = amounts[at];
                return true;
            }
        }

        amount = 0f;
        return false;
    }
}
