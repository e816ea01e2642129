using System.Globalization;
using System.Text.Json;

namespace Halvane.Prefs;

/// <summary>The JSON text in which a value is stored.</summary>
internal static class PrefsText
{
    public static string Write<T>(T value) => value is float number ? WriteFloat(number) : JsonSerializer.Serialize(value);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text) switch
    {
        // Too large a number reads as infinity, which has no text to be written back in.
        float number when !float.IsFinite(number) => throw new JsonException($"{text} is out of range."),
        var value => value!,
    };

    /// <exception cref="JsonException">The key holds a text that is not a <typeparamref name="T"/>.</exception>
    public static T ReadKey<T>(string key, T defaultValue) => Preferences.Get(key) is { } text ? Read<T>(text) : defaultValue;

    // Seven digits are easier on the eye, nine always read back exactly.
    private static string WriteFloat(float number)
    {
        string text = number.ToString("G7", CultureInfo.InvariantCulture);
        if (float.Parse(text, CultureInfo.InvariantCulture) != number)
            text = number.ToString("G9", CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny(".Ee") ? text : text + ".0";
    }
}
