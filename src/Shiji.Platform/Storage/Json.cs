using System.Text.Encodings.Web;
using System.Text.Json;

namespace Shiji.Platform;

/// <summary>Small records as JSON text: their public fields, by name.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, Options);

    /// <summary>None for an empty text.</summary>
    public static T? Read<T>(string? text)
        where T : class => string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, Options);
}
