/*
 * Feeds CommandLine.Parse argument lists and checks the LaunchOptions it returns or the
 * CommandLineException it throws. Each row writes its arguments as one string, which the test
 * splits at spaces, so a row cannot hold a quoted value with a space in it. No process is started
 * here.
 */
using SketchArena.Engine.Raylib;
using SketchArena.Platform.Sdk;

namespace SketchArena.Desktop.Tests.Program;

public class CommandLineTests
{
    /// <summary>
    /// An option takes its value from the next argument or after the first equals sign:
    /// "--data-dir=a=b" gives "a=b". A value may start with a dash, as in "--seed -7".
    /// </summary>
    [Theory]
    [InlineData("", null, null, null, null, false)]
    [InlineData("--frames 30", 30, null, null, null, false)]
    [InlineData("--frames=30", 30, null, null, null, false)]
    [InlineData("--seed -7", null, null, null, -7, false)]
    [InlineData("--screenshot out.png --data-dir saves", null, "out.png", "saves", null, false)]
    [InlineData("--data-dir=a=b", null, null, "a=b", null, false)]
    [InlineData("-h", null, null, null, null, true)]
    public void Accepted_command_lines_give_their_options(string commandLine, int? frames, string? screenshot, string? dataDirectory, int? seed, bool help)
    {
        // Removing empty entries turns "" into no arguments at all; a plain split would pass one
        // empty argument.
        var args = commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        // The whole object is compared, so a value that also lands in another property fails the
        // test.
        var expected = new LaunchOptions { Frames = frames, ScreenshotPath = screenshot, DataDirectory = dataDirectory, Seed = seed, ShowHelp = help };
        Assert.Equal(expected, CommandLine.Parse(args));
    }

    [Theory]
    [InlineData("", null, false)]
    [InlineData("--sdk-missing", null, true)]
    [InlineData("--platform GooglePlay", SdkPlatform.GooglePlay, false)]
    [InlineData("--platform HMS", SdkPlatform.HMS, false)]
    [InlineData("--platform=NoAD", SdkPlatform.NoAD, false)]
    [InlineData("--frames 3 --platform AppStore --sdk-missing --seed 4", SdkPlatform.AppStore, true)]
    public void The_sdk_options_mix_with_the_others_and_a_platform_not_given_stays_unset(string commandLine, SdkPlatform? platform, bool sdkMissing)
    {
        var options = CommandLine.Parse(commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(platform, options.Platform);
        Assert.Equal(sdkMissing, options.SdkMissing);
        // The one row with --frames gives it 3, so the other rows must leave it null.
        Assert.Equal(commandLine.Contains("--frames") ? 3 : null, options.Frames);
    }

    /// <summary>
    /// 99999999999 does not fit in an int, while 0 fits but lies below the lowest frame count. Both
    /// must be answered with the same range.
    /// </summary>
    [Theory]
    [InlineData("--frames 99999999999", "from 1 to 2147483647")]
    [InlineData("--frames 0", "from 1 to 2147483647")]
    [InlineData("--seed 99999999999", "from -2147483648 to 2147483647")]
    public void A_number_out_of_range_is_told_its_range(string commandLine, string range)
    {
        var failure = Assert.Throws<CommandLineException>(() => CommandLine.Parse(commandLine.Split(' ')));

        Assert.Contains(range, failure.Message);
    }

    [Theory]
    [InlineData("", Multisampling.Auto)]
    [InlineData("--multisampling auto", Multisampling.Auto)]
    [InlineData("--multisampling on", Multisampling.On)]
    [InlineData("--multisampling=off --frames 2", Multisampling.Off)]
    public void Multisampling_is_chosen_by_the_renderer_unless_forced(string commandLine, Multisampling expected)
    {
        var options = CommandLine.Parse(commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(expected, options.Multisampling);
    }

    /// <summary>
    /// Values are matched by case, so "ON" is refused though "on" is accepted. A missing value has
    /// its own message.
    /// </summary>
    [Theory]
    [InlineData("--multisampling 4x", "--multisampling needs auto, on or off, not \"4x\"")]
    [InlineData("--multisampling=ON", "--multisampling needs auto, on or off, not \"ON\"")]
    [InlineData("--multisampling", "--multisampling needs a value")]
    public void A_bad_multisampling_value_is_named_in_one_line(string commandLine, string message)
    {
        var failure = Assert.Throws<CommandLineException>(() => CommandLine.Parse(commandLine.Split(' ')));

        // The full text is compared, so a change of wording in the parser must be made here too.
        Assert.Equal(message, failure.Message);
    }
}
