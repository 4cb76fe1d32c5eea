/*
 * Carries the engine's start-up choices: only the data directory is required, and the nullable
 * settings stay null when not given.
 */
using System.Numerics;

namespace SketchArena.Engine;

public sealed class EngineOptions
{
    public required string DataDirectory { get; init; }
    public Logger? Log { get; init; }
    public int? Seed { get; init; }
    public IRandomSource? RandomSource { get; init; }
    public IPreferences? Preferences { get; init; }
    public IUrlLauncher? UrlLauncher { get; init; }
    public Vector2 ScreenSize { get; init; } = new(540, 960);
}
