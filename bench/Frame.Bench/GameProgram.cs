using SketchArena.Content;
using SketchArena.Content.Scenes.Main;
using SketchArena.Engine;
using SketchArena.Engine.Raylib;
using SketchArena.Game.Gameplay;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Sdk;

namespace SketchArena.Frame.Bench;

/// <summary>
/// The real game, installed as the program installs it (scripted SDK, fixed clock, languages in memory),
/// held on one screen by <see cref="GamePlayer"/> in the game's own window host, uncapped. The first frame
/// (the loading screen) gives start-up; the warm-up counts from the moment the screen is steady. Just
/// before the measured frames, what the frame draws is written for the bare program.
/// </summary>
internal static class GameProgram
{
    public static string Run(string scene, FrameClock clock, string msaa, string? screenshot, string? describeTo)
    {
        var directory = Directory.CreateTempSubdirectory("frame-bench-");
        try
        {
            using var sampler = AllocationSampler.FromEnvironment();
            var runtime = EngineProgram.NewRuntime(directory.FullName);
            runtime.Scenes.Register("Bench", 0, () => [Player()]);
            using var host = EngineProgram.OpenHost(runtime, msaa);
            var game = GameSetup.Install(runtime, new GameSetupOptions
            {
                UtcNow = () => DateTimeOffset.UnixEpoch,
                LanguageStore = new InMemoryLanguageStore(),
                Sdk = r => new ScriptedAdSdk(r),
            });
            runtime.AddSystem(FrameStage.HostScript, () => GamePlayer.Current!.HostStep(), "frame bench");
            host.AddOverlay(new Stamper(clock, runtime, describeTo, sampler));
            runtime.Start("Bench");
            var player = GamePlayer.Current!;
            player.Scene = scene;
            player.Sdk = (ScriptedAdSdk)game.Sdk;
            player.FirstScene = game.FirstScene;
            runtime.App.TargetFrameRate = 0;
            while (!clock.Done)
            {
                host.Run(1);
            }
            if (screenshot != null)
            {
                host.Run(1, screenshot);
            }
            sampler?.Report(Console.Error);
            var errors = runtime.Log.Captured.Count(l => l.Kind == LogKind.Error);
            return clock.Result($"{(host.Multisampled ? "msaa=on" : "msaa=off")} errors={errors}");
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    private static SceneObject Player()
    {
        var obj = new SceneObject("FrameBenchPlayer");
        obj.AddComponent<GamePlayer>();
        return obj;
    }

    private sealed class Stamper(FrameClock clock, EngineRuntime runtime, string? describeTo, AllocationSampler? sampler) : IHostOverlay
    {
        public void Draw(OverlayPainter painter)
        {
            var player = GamePlayer.Current;
            // The first frame stamps start-up; the rest wait for the steady screen.
            if (clock.Started && player is not { Ready: true })
            {
                return;
            }
            if (clock.LastWarmup && describeTo != null)
            {
                Describe(player!, describeTo);
            }
            if (clock.LastWarmup && sampler != null)
            {
                sampler.Counting = true;
            }
            clock.Stamp();
        }

        private void Describe(GamePlayer player, string path)
        {
            var canvas = DrawCanvas.I;
            var parent = canvas?.lineParent?.Owner;
            var width = 0f;
            if (player.Stroke.Count > 1 && canvas?.mainCamera is { } camera)
            {
                var line = parent?.GetComponentsInChildren<LineRenderer>().FirstOrDefault(l => l.PositionCount > 0);
                var at = line == null ? canvas.lineParent!.Transform.Position : line.Transform.TransformPoint(line.Points[0]);
                width = ScreenCapture.PixelWidth(camera, at, line?.StartWidth ?? GameManager.I.DrawLineWidth);
            }
            ScreenCapture.Write(runtime, path, player.Stroke, parent, width, StrokeLine.Ink);
        }
    }
}
