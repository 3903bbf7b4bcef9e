using Microsoft.Extensions.Logging;

namespace Strivo.Engine;

/// <summary>All that a host hands to a launch.</summary>
/// <param name="Preset">The name of the build preset that the game should apply, or null for its own default.</param>
public sealed record WorldSetup(DataFolder Data, IDevice Device, ILogger Logger, int Seed, string? Preset = null);
