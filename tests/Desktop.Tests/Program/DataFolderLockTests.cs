/*
 * Takes DataFolderLock on folders inside a temporary folder and checks three things: that it
 * excludes a second holder until disposed, which stray files it deletes, and how it reports a
 * folder it cannot make. The lock is taken within the test process, so no second program is
 * needed.
 */
using SketchArena.Desktop.Tests.Support;

namespace SketchArena.Desktop.Tests.Program;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TemporaryFolder _temporary = new("sketch-arena-lock-");

    public void Dispose() => _temporary.Dispose();

    [Fact]
    public void The_folder_is_made_and_held_until_the_lock_is_let_go()
    {
        var folder = _temporary.File("saves/deeper");

        using (var held = DataFolderLock.Take(folder))
        {
            Assert.True(Directory.Exists(folder));
            // A second take is refused even within the same process, and the exception carries the
            // full path.
            var refused = Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(folder));
            Assert.Equal(Path.GetFullPath(folder), refused.Folder);
        }
        // This would throw if disposing had not released the lock.
        using var again = DataFolderLock.Take(folder);
    }

    /// <summary>
    /// A file goes when its name ends in a dot, 32 lowercase hex digits and ".tmp". Upper case or
    /// 16 digits is not a match, so such a file stays.
    /// </summary>
    [Theory]
    [InlineData("prefs.json.0123456789abcdef0123456789abcdef.tmp", false)]
    [InlineData("language.json.fedcba9876543210fedcba9876543210.tmp", false)]
    [InlineData("prefs.json.0123456789ABCDEF0123456789ABCDEF.tmp", true)]
    [InlineData("prefs.json.0123456789abcdef.tmp", true)]
    [InlineData("notes.tmp", true)]
    [InlineData("prefs.json.corrupt-20261230T080000Z", true)]
    [InlineData("prefs.json", true)]
    public void Taking_the_lock_clears_only_what_a_killed_save_left_behind(string name, bool kept)
    {
        var folder = _temporary.File("data");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, name), "{\"ints\":{\"level\":7}}");

        using var held = DataFolderLock.Take(folder);

        Assert.Equal(kept, File.Exists(Path.Combine(folder, name)));
    }

    [Theory]
    [InlineData("file", "is a file, not a folder")]
    [InlineData("file/data", "cannot make the data folder")]
    public void A_folder_that_cannot_be_had_is_named_in_the_users_terms(string folder, string says)
    {
        File.WriteAllText(_temporary.File("file"), "");

        // Assert.Throws wants exactly IOException; a derived type such as
        // DirectoryNotFoundException would fail. In the second row the parent is a file, so no
        // folder can be made under it.
        var failure = Assert.Throws<IOException>(() => DataFolderLock.Take(_temporary.File(folder)));

        Assert.Contains(says, failure.Message);
        Assert.Contains(_temporary.File(folder), failure.Message);
    }
}
