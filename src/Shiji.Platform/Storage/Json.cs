using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Shiji.Platform;

/// <summary>Small records as JSON text: their public fields, by name.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>Adds records described ahead, which are then written the same but without reflection.</summary>
    /// <remarks>Must come before the first record is written or read.</remarks>
    public static void Describe(IJsonTypeInfoResolver described) => Options.TypeInfoResolverChain.Insert(0, described);

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>None for an empty text.</summary>
    public static T? Read<T>(string? text)
        where T : class => string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, Options);
}
