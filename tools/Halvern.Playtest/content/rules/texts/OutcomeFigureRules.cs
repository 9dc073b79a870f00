/*
 * Compares the figures quoted in each thing_back text with the thing_effc rows of the same bid.
 * Check turns those effects into phrases through Phrase, which draws on Owner, Measure and Figure,
 * while Quoted takes the phrases out of the text; the two lists must then match as strings.
 * CheckPrice holds the option's label to the same phrases. A change of wording here therefore has
 * to be matched in the tables.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Halvern.Playtest;

/// <summary>The popup prints no figures itself, so those in an outcome's last line and an option's label must be true.</summary>
internal sealed partial class OutcomeFigureRules(ContentSet content) : Rules(content)
{
    private const int Money = 1001;

    public override void Check()
    {
        if (!Content.Has("thing_effc"))
        {
            return;
        }

        // A bid without effects yields an empty group here, not an exception, so its text must
        // quote no figures.
        ILookup<int, ThingEffc> effects = Records<ThingEffc>().Select(pair => pair.Record).ToLookup(effect => effect.bid);
        foreach ((ContentRow row, ThingBack outcome) in Records<ThingBack>())
        {
            List<string> real = [.. effects[outcome.bid].Select(Phrase)];
            // Sorting frees the text from the order of the rows, but duplicates count: two equal
            // effects must be quoted twice.
            bool agrees = Quoted(row.Text("desc")).Order(StringComparer.Ordinal)
                .SequenceEqual(real.Order(StringComparer.Ordinal));
            row.Require(agrees, "desc", $"must end with the figures of thing_effc: （{string.Join('，', real)}）");
            CheckPrice(row, outcome, real);
        }
    }

    /// <summary>The phrases of the last line, each spelt out: 学生看法+5、压力-3 gives 学生看法+5 and 学生压力-3.</summary>
    private static IEnumerable<string> Quoted(string text)
    {
        // A text without a last line in brackets gives an empty string and so no phrases. From
        // 全校学生看法+5、压力-3，资金-50万 come 学生看法+5, 学生压力-3 and 资金-50万.
        foreach (string group in LastLine().Match(text).Groups[1].Value.Split('，', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] phrases = Scope().Replace(group, "").Split('、');
            string people = People().Match(phrases[0]).Value;
            yield return phrases[0];
            foreach (string phrase in phrases.Skip(1))
            {
                yield return people + phrase;
            }
        }
    }

    private static string Figure(ThingEffc effect)
    {
        string sign = (OperateType)effect.operate switch
        {
            OperateType.减 => "-",
            OperateType.等于 => "改为",
            _ => "+",
        };
        // Money of 500000 taken away becomes -50万, and 125000000 added becomes +1.25亿; the
        // invariant culture keeps the decimal point on any machine.
        return effect.type == Money
            ? sign + Amount(effect.value)
            : string.Create(CultureInfo.InvariantCulture, $"{sign}{effect.value}");
    }

    /// <summary>As the top bar writes money: in 亿 from one 亿 up, else in 万.</summary>
    private static string Amount(int value) => value >= 100_000_000
        ? string.Create(CultureInfo.InvariantCulture, $"{value / 100_000_000m}亿")
        : string.Create(CultureInfo.InvariantCulture, $"{value / 10000m}万");

    /// <summary>By target and attribute, numbered as in config/codes/things.</summary>
    private static string Measure(ThingEffc effect) => (effect.type1, effect.type3) switch
    {
        (0, 1) => "资金",
        (0, 3) or (1, 2) => "声望",
        (0, 4) or (1, 3) => "名声",
        (0, 6) => "主管部门评价",
        (0, 7) => "海外评价",
        (1, 100) => "本科生人数",
        (1, 101) => "学生看法",
        (1, 102) => "学生学习",
        (1, 103) => "学生素质",
        (1, 104) => "学生压力",
        (1, 105) => "学生动力",
        (1, 200) => "教师人数",
        (1, 201) => "教师看法",
        (1, 202) => "教师成长度",
        (3, 2) => "床位",
        (4, 3) => "藏书",
        (6, 2) => "人次",
        (9, 2) => "结交进度",
        _ => "人气",
    };

    [GeneratedRegex(@"\n（([^\n]*)）\z")]
    private static partial Regex LastLine();

    // Whether an effect without an instance reaches one or all depends on the thing's conditions.
    [GeneratedRegex("^(全校|各|该)")]
    private static partial Regex Scope();

    /// <summary>
    /// Greedy, so a name before 学生 or 教师 is kept and carried over to the later phrases of the
    /// group.
    /// </summary>
    [GeneratedRegex("^.*(学生|教师)")]
    private static partial Regex People();

    [GeneratedRegex(@"（([\d.]+[万亿])）\z")]
    private static partial Regex Price();

    private void CheckPrice(ContentRow row, ThingBack outcome, List<string> real)
    {
        string label = Rows("thing_item").Find(thing => thing.Int("id") == outcome.id)?.Cells.Text("opt" + outcome.opt) ?? "";
        // A label ending in （50万） needs the exact phrase 资金-50万, so 50.0万 would fail. A missing
        // thing or a label without a price is passed over.
        if (Price().Match(label) is { Success: true } price)
        {
            row.Require(real.Contains("资金-" + price.Groups[1].Value), "opt", $"does not cost what its label says: {label}");
        }
    }

    /// <summary>
    /// The special arms must stay above the last one, which would otherwise give these effects a
    /// measure and a figure.
    /// </summary>
    private string Phrase(ThingEffc effect) => (effect.type1, effect.type3) switch
    {
        (4, 101) => effect.value > 0 ? "自动购书已开启" : "自动购书已关闭",
        (5, 101) => effect.value > 0 ? "场馆对外开放已开启" : "场馆对外开放已关闭",
        (2, 3) => $"{Owner(effect)}利润率改为{Find("canteen_rate", "id", effect.value)?.Int("percent")}%",
        _ when effect.operate == (int)OperateType.升级 => Owner(effect) + "按原价开工升级",
        _ => Owner(effect) + Measure(effect) + Figure(effect),
    };

    /// <summary>
    /// A type2 of 0 stands for the whole family under 4, 5 and 7; other effects take their
    /// instance's name, or none if no table or row fits.
    /// </summary>
    private string Owner(ThingEffc effect) => (effect.type1, effect.type2) switch
    {
        (4, 0) => "书馆",
        (5, 0) => "场馆",
        (7, 0) => "社团",
        _ when ThingRules.Instances.TryGetValue(effect.type1, out var source) =>
            Find(source.Table, source.Column, effect.type2)?.Text("name") ?? "",
        _ => "",
    };

    private ContentRow? Find(string table, string column, long key) => Rows(table).Find(row => row.Int(column) == key);
}
