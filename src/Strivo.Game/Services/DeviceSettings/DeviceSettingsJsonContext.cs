using System.Text.Json;
using System.Text.Json.Serialization;

namespace Strivo.Game.Services.DeviceSettings;

/// <summary>
/// The reader of the device settings, made at build time. The serializer's reflection keeps caches of its own that hold on to
/// our types, and with them to a launch that has ended; the generated reader keeps nothing outside this assembly.
/// </summary>
[JsonSourceGenerationOptions(AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(DeviceSettingsJson))]
sealed partial class DeviceSettingsJsonContext : JsonSerializerContext;
