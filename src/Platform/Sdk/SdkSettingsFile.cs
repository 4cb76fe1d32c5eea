using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using SketchArena.Engine;

namespace SketchArena.Platform.Sdk;

/// <summary>
/// Reads the desktop stand-in's settings file, a JSON object such as
/// <code>
/// {"remote": {"Ad_Start": "2", "Log_Show": "0"}, "interstitialSeconds": 3, "videoSeconds": 5,
///  "videoAnswer": "ask", "interstitialAnswer": "show", "fetchAnswer": "success", "pauseGame": true,
///  "videoLoaded": true}
/// </code>
/// Every member is optional. "remote" replaces the default remote values; a number there is taken as
/// its literal text, other value types are skipped with an error line. "videoAnswer" is one of "ask",
/// "success", "fail", "noFill"; "interstitialAnswer" "show" or "noFill"; "fetchAnswer" "never" or the
/// status to send. A bad member keeps its default with an error line; an absent file gives the
/// defaults; an unreadable one (or one that is not a regular file of at most 1 MB) the defaults and
/// one error line. Advert durations above <see cref="MaxSeconds"/> are cut to it with an error line.
/// The file is never written.
/// </summary>
public static class SdkSettingsFile
{
    public const string FileName = "sdk-settings.json";

    /// <summary>The longest advert the settings may ask for; longer ones are cut to this.</summary>
    public const float MaxSeconds = 60;

    public static SdkSettings Load(string path, Logger log)
    {
        var defaults = new SdkSettings();
        var read = DataFileText.Read(path);
        if (read.Missing)
        {
            return defaults;
        }
        JsonObject root;
        try
        {
            root = JsonFileText.Parse(read.Text ?? throw new FormatException(read.Problem)) as JsonObject ?? throw new FormatException("the file is not a JSON object");
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            log.Error($"SDK settings file {path} could not be read ({exception.Message}); using the default settings");
            return defaults;
        }
        var reader = new MemberReader(root, path, log);
        return new SdkSettings
        {
            RemoteValues = reader.Remote("remote") ?? defaults.RemoteValues,
            InterstitialSeconds = reader.Seconds("interstitialSeconds") ?? defaults.InterstitialSeconds,
            VideoSeconds = reader.Seconds("videoSeconds") ?? defaults.VideoSeconds,
            VideoAnswer = reader.Choice("videoAnswer", VideoAnswers) ?? defaults.VideoAnswer,
            InterstitialAnswer = reader.Choice("interstitialAnswer", InterstitialAnswers) ?? defaults.InterstitialAnswer,
            FetchStatus = reader.Text("fetchAnswer") is { } fetch ? (fetch == "never" ? null : fetch) : defaults.FetchStatus,
            PauseGame = reader.Flag("pauseGame") ?? defaults.PauseGame,
            VideoLoaded = reader.Flag("videoLoaded") ?? defaults.VideoLoaded,
        };
    }

    private static readonly Dictionary<string, VideoAnswerMode> VideoAnswers = new(StringComparer.Ordinal)
    {
        ["ask"] = VideoAnswerMode.Ask,
        ["success"] = VideoAnswerMode.AlwaysSuccess,
        ["fail"] = VideoAnswerMode.AlwaysFail,
        ["noFill"] = VideoAnswerMode.NoFill,
    };

    private static readonly Dictionary<string, InterstitialAnswerMode> InterstitialAnswers = new(StringComparer.Ordinal)
    {
        ["show"] = InterstitialAnswerMode.Show,
        ["noFill"] = InterstitialAnswerMode.NoFill,
    };

    private sealed class MemberReader(JsonObject root, string path, Logger log)
    {
        public Dictionary<string, string>? Remote(string name)
        {
            if (!root.TryGetPropertyValue(name, out var node))
            {
                return null;
            }
            if (node is not JsonObject members)
            {
                return Refuse<Dictionary<string, string>>(name, "an object of texts by key");
            }
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (key, value) in members)
            {
                var kind = value?.GetValueKind();
                if (kind == JsonValueKind.String)
                {
                    values[key] = value!.GetValue<string>();
                }
                else if (kind == JsonValueKind.Number)
                {
                    values[key] = value!.ToJsonString();
                }
                else
                {
                    log.Error($"SDK settings file {path}: remote value \"{key}\" is neither a text nor a number; it has no value");
                }
            }
            return values;
        }

        public float? Seconds(string name)
        {
            if (Value(name) is { } node && node.GetValueKind() == JsonValueKind.Number && node.AsValue().TryGetValue<double>(out var seconds) && seconds >= 0 && double.IsFinite(seconds))
            {
                if (seconds > MaxSeconds)
                {
                    log.Error($"SDK settings file {path}: \"{name}\" of {seconds.ToString(CultureInfo.InvariantCulture)} s is longer than the {MaxSeconds} s allowed; using {MaxSeconds}");
                    return MaxSeconds;
                }
                return (float)seconds;
            }
            return Present(name) ? Refuse<float?>(name, $"a number of seconds from 0 to {MaxSeconds}") : null;
        }

        public bool? Flag(string name) => Value(name)?.GetValueKind() switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => Present(name) ? Refuse<bool?>(name, "true or false") : null,
        };

        public string? Text(string name)
        {
            if (Value(name) is { } node && node.GetValueKind() == JsonValueKind.String)
            {
                return node.GetValue<string>();
            }
            return Present(name) ? Refuse<string>(name, "a text") : null;
        }

        public T? Choice<T>(string name, Dictionary<string, T> choices) where T : struct
        {
            if (Value(name) is { } node && node.GetValueKind() == JsonValueKind.String && choices.TryGetValue(node.GetValue<string>(), out var choice))
            {
                return choice;
            }
            return Present(name) ? Refuse<T?>(name, "one of " + string.Join(", ", choices.Keys.Select(k => $"\"{k}\""))) : null;
        }

        private JsonNode? Value(string name) => root.TryGetPropertyValue(name, out var node) ? node : null;

        private bool Present(string name) => root.ContainsKey(name);

        private T? Refuse<T>(string name, string expected)
        {
            log.Error($"SDK settings file {path}: \"{name}\" must be {expected}; using its default");
            return default;
        }
    }
}
