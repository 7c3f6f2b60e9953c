/*
 * Checks that saved preferences survive failed disk operations and damaged files. Save goes
 * through the static Preferences, and Restart makes the engine load them again from the same data
 * folder. FailingDisk stands between Preferences and the real disk and breaks one chosen
 * operation.
 */
namespace Grelmoth.Engine.Tests.Storage;

public class PreferencesTests : EngineTest
{
    private string FilePath => Path.Combine(DataDirectory, "preferences.json");

    [Fact]
    public void Whichever_file_operation_fails_the_file_is_the_old_one_or_the_new()
    {
        // Fails the first operation, then the second, and so on, until a save finishes before
        // reaching the failing one.
        for (int failing = 1; ; failing++)
        {
            Restart();
            Save("old");
            var disk = new FailingDisk(failing);
            Preferences.Reset(DataDirectory, disk);
            Save("new");

            Restart();
            Assert.Equal(Recovery.None, Preferences.Recovery);
            Assert.Equal(disk.HasFailed ? "old" : "new", Preferences.GetString("state"));
            // A failed save logs one error and does not throw. Taking it also keeps Dispose from
            // failing the test.
            Assert.Equal(disk.HasFailed ? 1 : 0, TakeErrors().Count);
            if (!disk.HasFailed)
            {
                // Reaching 3 proves that a save made at least two counted operations.
                Assert.True(failing > 2, "The failing disk was hardly used.");
                return;
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"state\": \"ne")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        Save("old");
        // The second save leaves "old" as the last good copy.
        Save("new");
        File.WriteAllText(FilePath, damage);

        Restart();
        Assert.Equal((Recovery.UsedLastGoodCopy, "old"), (Preferences.Recovery, Preferences.GetString("state")));
        // A later save must leave the damaged file that was set aside as it was.
        Save("newer");
        Assert.Equal(damage, File.ReadAllText(Path.Combine(DataDirectory, "preferences.damaged-1.json")));
    }

    private static void Save(string state)
    {
        Preferences.SetString("state", state);
        Preferences.Save();
    }

    private sealed class FailingDisk(int failingOperation) : Disk
    {
        private int operations;

        public bool HasFailed => operations >= failingOperation;

        public override void Write(string path, string text)
        {
            // A write that fails has usually got part of the way.
            base.Write(path, text[..(text.Length / 2)]);
            Count();
            base.Write(path, text);
        }

        public override void Rename(string from, string to)
        {
            // Counting first means that a failing rename moves nothing.
            Count();
            base.Rename(from, to);
        }

        private void Count()
        {
            // Equality makes just one operation throw; those after it succeed.
            if (++operations == failingOperation)
            {
                throw new IOException("The disk is full.");
            }
        }
    }
}
