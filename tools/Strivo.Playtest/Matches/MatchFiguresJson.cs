using System.Text.Json.Serialization;

namespace Strivo.Playtest.Matches;

/// <summary>
/// The figures' JSON, made at build time: the serializer's reflection caches the types it has read, and the launch's side of a
/// match lives in a load context that must unload when the launch ends.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, IgnoreReadOnlyProperties = false)]
[JsonSerializable(typeof(MatchFigures))]
sealed partial class MatchFiguresJson : JsonSerializerContext;
