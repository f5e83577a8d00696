/*
 * Checks that SafeFile gives a consistent view of a file while writes to it are still on their way
 * to the disk. SafeFile.Finish waits for pending work, so the tests call it before they look at
 * the disk or at a write's outcome.
 */
namespace Trovik.Tests.Engine;

// The run belongs to the test's thread, so these wait for the disk rather than await it.
public sealed class SafeFileTests : EngineTest
{
    private readonly TempFolder _folder = new();

    public override void Dispose()
    {
        // The run ends before its folder is deleted.
        base.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void WhatIsStillBeingWrittenIsReadMovedAndDeletedAsIfItWereThere()
    {
        var path = Path.Combine(_folder.Path, "new folder", "record");
        // Twenty writes to one path in a folder that does not exist yet. The last one, 19, must
        // win.
        var writes = Enumerable.Range(0, 20).Select(i => SafeFile.Write(path, [(byte)i])).ToList();
        Assert.Equal([19], SafeFile.Read(path));
        Assert.True(SafeFile.Exists(path));

        Assert.True(SafeFile.Move(path, path + ".moved"));
        // Read from the disk itself, so the move must have completed and carried the pending
        // content along.
        Assert.Equal([19], File.ReadAllBytes(path + ".moved"));
        Assert.False(SafeFile.Exists(path));

        _ = SafeFile.Write(path, [1]);
        Assert.True(SafeFile.Delete(path));
        SafeFile.Finish();
        // A write still waiting when the file was deleted must not bring it back. The earlier
        // writes must all report success, overtaken or not.
        Assert.False(File.Exists(path));
        Assert.All(writes, write => Assert.True(write is { IsCompletedSuccessfully: true, Result: true }));
    }

    [Fact]
    public void AWriteThatTheDiskRefusesEndsFalseAndIsNoLongerRead()
    {
        var inTheWay = Path.Combine(_folder.Path, "file");
        File.WriteAllText(inTheWay, "");
        // The path leads through an ordinary file as if it were a folder, so the disk has to
        // refuse it.
        var path = Path.Combine(inTheWay, "record");

        var write = SafeFile.Write(path, [1]);

        SafeFile.Finish();
        Assert.True(write is { IsCompletedSuccessfully: true, Result: false });
        // Until it fails, a write can be read back from memory. Afterwards that content must be
        // gone.
        Assert.Equal((null, false), (SafeFile.Read(path), SafeFile.Exists(path)));
    }
}
