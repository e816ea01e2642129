using System.Globalization;
using System.Reflection;

namespace Zelbrin3D;

/// <summary>Turns any record into an event: its first property names it, and each later one that is set is a parameter.</summary>
public static class RecordRule
{
    private const string Unset = "NONE";

    public static (string Name, List<AnalyticsParameter> Parameters) ToEvent(object record)
    {
        List<AnalyticsParameter> kept = [];
        foreach (var property in InDeclarationOrder(record.GetType()))
        {
            object? value = property.GetValue(record);
            if (value is not null && Convert.ToString(value, CultureInfo.InvariantCulture) is { } text and not Unset)
                kept.Add(new AnalyticsParameter(property.Name, text));
        }

        return ((string)kept[0].Value, kept[1..]);
    }

    // Reflection promises no order, but the compiler numbers the members as they are declared.
    private static IEnumerable<PropertyInfo> InDeclarationOrder(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(property => property.MetadataToken);
}
