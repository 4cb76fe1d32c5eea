/*
 * Pins how the SDK's command-line options are parsed: which platform names are accepted, what the
 * defaults are, and which arguments are passed on. TryParse returns false with an error text for
 * bad input, so the tests check both the result and the wording.
 */
using SketchArena.Platform.Sdk;

namespace SketchArena.Platform.Tests.Sdk;

public sealed class SdkCommandLineTests
{
    [Theory]
    [InlineData(new string[0], SdkPlatform.GooglePlay, false)]
    [InlineData(new[] { "--platform", "NoAD" }, SdkPlatform.NoAD, false)]
    [InlineData(new[] { "--platform", "GooglePlay" }, SdkPlatform.GooglePlay, false)]
    [InlineData(new[] { "--platform", "AppStore" }, SdkPlatform.AppStore, false)]
    [InlineData(new[] { "--platform", "HMS", "--sdk-missing" }, SdkPlatform.HMS, true)]
    [InlineData(new[] { "--sdk-missing" }, SdkPlatform.GooglePlay, true)]
    public void The_four_platform_names_and_the_missing_sdk_switch_are_read(string[] arguments, SdkPlatform platform, bool sdkMissing)
    {
        // The parser's own error is given as the assertion message, so a failing case shows why it
        // was refused.
        Assert.True(SdkCommandLine.TryParse(arguments, out var parsed, out var error), error);

        Assert.Equal(platform, parsed.Platform);
        Assert.Equal(sdkMissing, parsed.SdkMissing);
        Assert.Empty(parsed.Remaining);
    }

    [Theory]
    [InlineData("7")]
    [InlineData("1")]
    [InlineData("noad")]
    [InlineData("Hms")]
    [InlineData(" NoAD")]
    [InlineData("")]
    public void Any_other_platform_name_is_refused_with_the_names_that_are_accepted(string name)
    {
        Assert.False(SdkCommandLine.TryParse(["--platform", name], out _, out var error));

        Assert.Contains("NoAD, GooglePlay, AppStore, HMS", error);
        Assert.Contains($"\"{name}\"", error);
    }

    [Theory]
    [InlineData("--platform")]
    [InlineData("--platform NoAD --platform HMS")]
    public void A_platform_option_without_a_name_or_given_twice_is_refused(string commandLine)
    {
        // Splitting the first case gives the option with nothing after it; the second gives it two
        // valid names.
        Assert.False(SdkCommandLine.TryParse(commandLine.Split(' '), out _, out var error));
        Assert.Contains("--platform", error);
    }

    [Fact]
    public void Other_arguments_are_kept_in_order_for_the_program()
    {
        Assert.True(SdkCommandLine.TryParse(["--windowed", "--platform", "NoAD", "--seed", "4"], out var parsed, out _));

        // The platform option and its value are taken out of the middle, and the rest close up in
        // their order.
        Assert.Equal(["--windowed", "--seed", "4"], parsed.Remaining);
    }

    [Fact]
    public void Platform_numbers_match_the_bridge()
    {
        // Reordering the enum members would change these numbers, which are compared in the order
        // 0 to 3.
        Assert.Equal([0, 1, 2, 3], new[] { SdkPlatform.NoAD, SdkPlatform.GooglePlay, SdkPlatform.AppStore, SdkPlatform.HMS }.Select(p => (int)p));
    }
}
