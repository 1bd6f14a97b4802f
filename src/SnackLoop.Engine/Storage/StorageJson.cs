using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SnackLoop.Engine.Storage;

/// <summary>How saved records are serialised: public fields and properties, exact floats and date-times.</summary>
internal static class StorageJson
{
    /// <summary>The options every saved non-scalar value goes through.</summary>
    public static readonly JsonSerializerOptions Options = CreateOptions();

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        options.Converters.Add(new ExactDateTimeConverter());
        options.MakeReadOnly();
        return options;
    }
}
