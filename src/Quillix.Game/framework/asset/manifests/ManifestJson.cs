using System.Text.Json.Serialization;

namespace Framework.Asset;

/// <summary>The JSON forms of the asset layer's files.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ResourcesManifestData))]
[JsonSerializable(typeof(ResourcesPackagesData))]
internal sealed partial class ManifestJson : JsonSerializerContext;
