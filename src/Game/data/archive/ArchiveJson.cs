/*
 * Turns records into JSON and back by their public fields, so the field names are the storage
 * format. Overwrite fills a record that exists already, in two passes, so that a value that cannot
 * be converted leaves it untouched.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace dravik;

/// <summary>Saved records as JSON: their public fields, and none of their properties.</summary>
internal static class ArchiveJson
{
    /// <summary>
    /// Named literals let NaN and infinity be saved; without them, writing such a float would
    /// throw.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Sets the fields that the JSON names: all of them or, when it throws, none.</summary>
    public static void Overwrite(object record, string json)
    {
        // The JSON literal null deserializes to null and is reported as damage, with an exception
        // type that ArchiveBase.Load handles.
        var stored = Read<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("expected an object");
        List<(FieldInfo Field, object Value)> changes = [];
        foreach (FieldInfo field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // A field that is missing or null in the JSON keeps its present value.
            if (stored.TryGetValue(field.Name, out JsonElement element)
                && element.Deserialize(field.FieldType, Options) is { } value)
            {
                changes.Add((field, value));
            }
        }

        foreach ((FieldInfo field, object value) in changes)
        {
            field.SetValue(record, value);
        }
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        // ToList takes a snapshot, because removing from the list while enumerating it would
        // throw.
        foreach (JsonPropertyInfo member in type.Properties.Where(member => member.AttributeProvider is PropertyInfo).ToList())
        {
            type.Properties.Remove(member);
        }
    }
}
