/*
 * Checks that ContentPath.Resolve gives a path below its root, or null when the relative path is
 * empty, absolute or climbs out with "..".
 */
namespace SketchArena.Engine.Tests;

public class ContentPathTests
{
    [Theory]
    [InlineData("Audio/click.wav", true)]
    [InlineData("draw_bgm.wav", true)]
    [InlineData("../prefs.json", false)]
    [InlineData("Audio/../../secret", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("", false)]
    public void Only_paths_inside_the_content_folder_resolve(string relative, bool resolves)
    {
        var root = Path.Combine(Path.GetTempPath(), "content-root");
        var content = new ContentPath(root);

        var resolved = content.Resolve(relative);

        Assert.Equal(resolves, resolved != null);
        if (resolved != null)
        {
            // The separator is part of the prefix, so a sibling such as "content-root2" would not
            // pass.
            Assert.StartsWith(content.Root + Path.DirectorySeparatorChar, resolved);
        }
    }
}
