/*
 * Checks that WebPageOpener hands an address to its launcher only if it is an absolute http or
 * https one, and that a refusal or a failed launch ends as a false result and a log entry. The
 * launcher is passed in, so no browser is started.
 */
namespace SketchArena.Engine.Tests;

public class WebPageOpenerTests
{
    [Theory]
    [InlineData("https://example.org/privacy-policy", true)]
    [InlineData("https://example.org/view/userlicenseserviceagreement/%E9%A6%96%E9%A1%B5", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://user:pw@example.org/", false)]
    [InlineData("/privacy-policy", false)]
    [InlineData("https://example.org/\"; rm -rf ~", false)]
    [InlineData("https://example.org/a\nb", false)]
    [InlineData("https:example.org", false)]
    [InlineData("", false)]
    public void Only_plain_http_and_https_addresses_are_opened_and_they_pass_unchanged(string url, bool opens)
    {
        var launcher = new RecordingUrlLauncher();
        var log = new Logger();
        var opener = new WebPageOpener(launcher, log);

        Assert.Equal(opens, opener.Open(url));

        // A refused address must not reach the launcher at all. An accepted one arrives character
        // for character, so the percent-encoded case must not be decoded on the way.
        Assert.Equal(opens ? [url] : [], launcher.Opened);
        Assert.Equal(opens ? 0 : 1, log.Captured.Count(l => l.Kind == LogKind.Error));
    }

    [Fact]
    public void A_launch_failure_is_logged_and_does_not_reach_the_caller()
    {
        var log = new Logger();
        var opener = new WebPageOpener(new FailingLauncher(), log);

        Assert.False(opener.Open("https://example.org/"));
        Assert.Single(log.Captured);
    }

    private sealed class FailingLauncher : IUrlLauncher
    {
        /// <summary>
        /// Win32Exception is what Process.Start throws when the system cannot start a program.
        /// </summary>
        public void Launch(string url) => throw new System.ComponentModel.Win32Exception("no browser");
    }
}
