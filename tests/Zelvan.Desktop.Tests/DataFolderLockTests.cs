/*
 * Checks that a data folder's lock keeps out a second taker, within one process and between two,
 * and that it comes free both by Dispose and by the death of its holder.
 */
using System.Diagnostics;

namespace Zelvan.Desktop.Tests;

public class DataFolderLockTests
{
    [Fact]
    public void A_folder_opens_once_at_a_time_and_is_free_again_when_its_holder_is_killed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        string folder = Directory.CreateTempSubdirectory("zelvan-lock-").FullName;
        try
        {
            using (var first = DataFolderLock.TryTake(folder))
            {
                Assert.NotNull(first);
                Assert.Null(DataFolderLock.TryTake(folder));
            }
            using (var again = DataFolderLock.TryTake(folder))
                Assert.NotNull(again);

            // Another process holds it as a game does, one process with the file open, and is killed without a
            // chance to let go.
            using var holder = Process.Start(
                new ProcessStartInfo(
                    "sh",
                    ["-c", "exec 9>>\"$0\"; flock --exclusive 9; exec sleep 60", Path.Combine(folder, "zelvan.lock")]
                )
            )!;
            var held = Stopwatch.StartNew();
            // A lock taken here means that the shell has not got it yet; it must be let go again,
            // or the shell's flock would wait for this test.
            while (DataFolderLock.TryTake(folder) is { } taken && held.Elapsed < TimeSpan.FromSeconds(10))
            {
                taken.Dispose();
                Thread.Sleep(20);
            }
            Assert.Null(DataFolderLock.TryTake(folder));
            // The shell has become the sleep through exec, so this ends the very process that has
            // the file open; a child would have kept the lock.
            holder.Kill();
            holder.WaitForExit();
            using var afterKill = DataFolderLock.TryTake(folder);
            Assert.NotNull(afterKill);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
