using System.Collections;
using System.Globalization;
using System.Reflection;
using Halvern.Conf;
using Halvern.Data;

namespace Halvern.Tests;

/// <summary>Every field of a school, found by reflection, so that one which nobody remembered to save shows up too.</summary>
internal sealed class ModelState
{
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    public ModelState(SchoolData school) => Visit("school", school);

    /// <summary>Each value as text, under the path of fields that leads to it.</summary>
    public SortedDictionary<string, string> Values { get; } = new(StringComparer.Ordinal);

    public IEnumerable<Type> Types => visited.Select(item => item.GetType());

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));

    private void Visit(string path, object? value)
    {
        switch (value)
        {
            case null or Delegate or StorageMgr:
                break;
            case string or System.ValueType:
                Values[path] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
                break;
            case IEnumerable<KeyValuePair<int, int>> or IEnumerable<KeyValuePair<int, float>> or IEnumerable<int> or IEnumerable<string>:
                Values[path] = Json.Encode(value);
                break;
            case IDictionary entities:
                // By id and not by position: entities load in table order, whatever order they were founded in.
                foreach (DictionaryEntry entry in entities)
                {
                    Visit($"{path}[{entry.Key}]", entry.Value);
                }

                break;
            case not IEnumerable when value.GetType().Namespace != typeof(ConfManager).Namespace && visited.Add(value):
                foreach (var field in FieldsOf(value.GetType()))
                {
                    Visit($"{path}.{field.Name}", field.GetValue(value));
                }

                break;
        }
    }
}
