using SketchArena.Engine;

/// <summary>
/// A test-only player loaded into the real desktop program through DOTNET_STARTUP_HOOKS (see
/// <see cref="SketchArena.Desktop.Tests.Support.SavingPlayer"/>). The runtime calls
/// <see cref="Initialize"/> on the main thread before the program's own Main; the class must be named
/// so and sit outside any namespace.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() => SketchArena.Desktop.Tests.Support.SavingPlayer.Join();
}

namespace SketchArena.Desktop.Tests.Support
{
    /// <summary>
    /// Makes the real program save its preferences every frame, through its own store and save pass, so
    /// that a kill at a random moment often lands mid-save. Each frame it raises <see cref="CountKey"/> and
    /// writes the same number to <see cref="EchoKey"/> and to <see cref="BallastCount"/> more keys, which
    /// make each save long enough to be caught: every whole save holds them all equal, and a torn file or
    /// one mixing two saves would not. It counts on from the stored number, so the count never goes back
    /// unless a save was lost.
    /// </summary>
    public static class SavingPlayer
    {
        public const string CountKey = "kill-test.saves";
        public const string EchoKey = "kill-test.echo";

        /// <summary>Keys that repeat the count; enough for a save of some 400 kB, well under the preferences file's cap.</summary>
        public const int BallastCount = 10_000;

        public static string BallastKey(int index) => $"kill-test.{index:D5}";

        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        /// <summary>The variables that load this player into a child process started from the test's output folder.</summary>
        public static IReadOnlyDictionary<string, string?> Environment { get; } = new Dictionary<string, string?>
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(SavingPlayer).Assembly.Location,
        };

        /// <summary>
        /// Waits on a thread of its own for the program to make its engine, then takes the host-script pass
        /// before the first frame (the window takes far longer to open than the wait between looks).
        /// </summary>
        internal static void Join()
        {
            var thread = new Thread(() =>
            {
                var deadline = DateTime.UtcNow + Patience;
                EngineRuntime? runtime;
                while ((runtime = EngineRuntime.CurrentOrNull) == null)
                {
                    if (DateTime.UtcNow > deadline)
                    {
                        Console.Error.WriteLine("Saving player: the program made no engine");
                        return;
                    }
                    Thread.Sleep(1);
                }
                var count = -1;
                var ballast = Enumerable.Range(0, BallastCount).Select(BallastKey).ToArray();
                try
                {
                    runtime.AddSystem(FrameStage.HostScript, () =>
                    {
                        if (count < 0)
                        {
                            count = runtime.Preferences.ReadInt(CountKey, 0);
                        }
                        count++;
                        runtime.Preferences.WriteInt(CountKey, count);
                        runtime.Preferences.WriteFloat(EchoKey, count);
                        foreach (var key in ballast)
                        {
                            runtime.Preferences.WriteInt(key, count);
                        }
                    }, "saving player");
                }
                catch (InvalidOperationException exception)
                {
                    Console.Error.WriteLine($"Saving player: {exception.Message}");
                }
            })
            {
                IsBackground = true,
                Name = "saving player",
            };
            thread.Start();
        }
    }
}
